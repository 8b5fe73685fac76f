/*
 * Takes the SDK's own rating question through its ways out and checks the clock and the count of
 * store reviews after each. Ask starts the SDK, opens the panel and checks that the question came
 * up or the failure was logged; the tests then click, press a key or wait. The clock reads 0 while
 * the panel holds the game, so it tells whether the hold has ended.
 */
using Tarrowin.Services;
using Vexa.Core;
using static Tarrowin.Tests.Shell.BareShell;

namespace Tarrowin.Tests.Sdk;

public class RateUsPanelTests
{
    private const string Question = "Enjoying Tarrowin?";

    private static VexaReview Review => VexaReview.Instance;

    private static int StoreReviews => ((LocalStoreReview)StoreReview.Service).Launches;

    [GameFact]
    public void AYesIsThankedOnRealTimeAndThenLeadsToTheStore()
    {
        Ask();
        Assert.Equal(0, Review.RateUsPanel!._reviewText.Transform.LocalScale.X);

        Click("Yes");
        // The clock stands at 0, so the thanks can run out only on real time: still up after 1
        // second, gone at 1.5.
        Frames.RunFor(1);
        Assert.True(Shows("Five stars?"));
        Assert.Equal((0, 0), (Clock.TimeScale, StoreReviews));

        Frames.RunFor(0.5f);
        Assert.False(Shows(Question));
        Assert.Equal((1, 1), (Clock.TimeScale, StoreReviews));
    }

    [GameTheory]
    [InlineData("no")]
    [InlineData("key")]
    [InlineData("broken panel")]
    public void EveryOtherWayOutReleasesTheGameAtOnce(string way)
    {
        Ask(isBroken: way == "broken panel");

        if (way == "no")
            Click("No");
        if (way == "key")
            Keyboard.Press(Key.T);
        Frames.Run(3);

        Assert.False(Shows(Question) || Review.IsRateUsActive);
        Assert.Equal((1, 0), (Clock.TimeScale, StoreReviews));
    }

    private static void Ask(bool isBroken = false)
    {
        BareSdk.Start(options: new() { Dev = true });
        BareSdk.Override("rate_us_type=0", "rate_us_text=Five stars?");
        // Without its label the panel cannot open, and the clock must still come back to 1.
        if (isBroken)
            Review.RateUsPanel!._reviewText = null!;

        Review.Show();
        Frames.Run();
        Assert.Equal(!isBroken, Shows(Question));
        Assert.Equal(isBroken, HasLogged("Could not open the rate us panel"));
    }
}
