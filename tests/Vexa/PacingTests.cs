/*
 * Checks when ads may follow a level and which kind is shown. Overrides set the remote values,
 * usually before Start; levels are then played on the test calendar, and the placeholder ad on
 * screen or the conditions object gives the verdict. Other tests cover the interval lists and the
 * cool-down of rewarded requests.
 */
using Tarrowin.Services;
using Vexa.Analytics.Events;
using static Tarrowin.Tests.Sdk.BareSdk;

namespace Tarrowin.Tests.Sdk;

public class PacingTests
{
    /// <summary>
    /// Takes the waiting time out of play, so that only the win and lose patterns decide.
    /// </summary>
    private const string NoInterval = "vexa_interstitial_interval_seconds=0";

    /// <summary>The grace after a rewarded ad also runs from the start of the app.</summary>
    private const int Grace = 5;

    /// <summary>A step is seconds passing, then a level won or lost. It gives an Interstitial, a Rewarded ad or none.</summary>
    [GameTheory]
    [InlineData("24w 2w 29w 2l", "-I-I")]
    [InlineData("1l 1l 1l 1w 1l 1l", "-I-I-I", NoInterval, "lose_inter_config=[0,1]")]
    [InlineData("1w 1w 1w 4w 2w 1w 1w", "IIR-IIR", NoInterval, "rewarded_inter_config=[2]")]
    [InlineData("1w 1w 6w 1w 1w", "IRIIR", NoInterval, "rewarded_inter_config=[0,2]")]
    [InlineData("1l 1l 1l 1w", "IIIR", NoInterval, "rewarded_inter_config=[1]")]
    [InlineData("1l 1l 1l", "I-R", NoInterval, "rewarded_inter_config=[1]", "rewarded_lose_config=1", "lose_inter_config=[1,0]")]
    [InlineData("1l 1l", "II", NoInterval, "lose_inter_config=nonsense", "rewarded_inter_config=null")]
    [InlineData("24w 2w", "-I", "vexa_interstitial_interval_seconds=soon")]
    public void RequestsAfterLevelsGiveTheseAds(string steps, string expected, params string[] overrides)
    {
        Override(overrides);
        Start();
        Pass(Grace);

        var shown = "";
        foreach (var step in steps.Split(' '))
        {
            Pass(int.Parse(step[..^1]));
            Play(step[^1] == 'w' ? LevelStatus.Success : LevelStatus.Fail);
            var completions = 0;
            Ads.ShowInterstitial(() => completions++);
            Frames.Run(2);

            // No ad gives a dash; an ad without a reward time is an interstitial.
            shown += AdOnScreen switch { null => '-', { SecondsToReward: 0 } => 'I', _ => 'R' };
            if (AdOnScreen is { } ad)
            {
                // The extra 0.1 s takes a rewarded ad past its reward before it is closed.
                Pass(ad.SecondsToReward + 0.1f);
                CloseAd();
            }

            // The callback must come exactly once, whether or not an ad was shown.
            Assert.Equal(1, completions);
        }

        Assert.Equal(expected, shown);
    }

    [GameFact]
    public void AShowEntryOfTheLosePatternWaitsForAnAd()
    {
        Override(NoInterval, "lose_inter_config=[1,0]");
        Start("""{ "placeholderAds": { "noFill": true } }""");
        Pass(Grace);
        Play(LevelStatus.Fail);
        // Asking moves the lose pattern on, but not while no ad is loaded. Both calls therefore
        // meet the same entry 1; once an ad is there, the first call uses it up and the second
        // meets the 0.
        Assert.True(Ads.GetAdConditions().AreConditionsMet() && Ads.GetAdConditions().AreConditionsMet());

        PlaceholderAdSettings.Current.NoFill = false;
        Frames.RunUntil(Ads.IsInterstitialAvailable);
        Assert.True(Ads.GetAdConditions().AreConditionsMet());
        Assert.False(Ads.GetAdConditions().AreConditionsMet());
    }

    [GameFact]
    public void TheIntervalFollowsTheSelectedList()
    {
        Wake();
        (int Selector, string List, int Count, int Interval)[] cases =
        [
            (1, "[60,45,20]", -1, 60), (1, "[60,45,20]", 0, 60), (1, "[60,45,20]", 1, 45), (1, "[60,45,20]", 9, 20),
            (2, "[60,45,20]", 0, 60), (2, "[60,45,20]", 1, 60), (2, "[60,45,20]", 2, 45), (2, "[60,45,20]", 3, 20),
            (3, "[60,45,20]", 1, 45), (3, "[]", 1, 30), (3, "{}", 1, 30), (4, "[60,45,20]", 1, 60), (5, "[60]", 0, 30),
        ];
        string[] keys = ["days", "sessions", "ads", "session_ads", "days"];
        foreach (var (selector, list, count, interval) in cases)
        {
            Override($"ad_interval_config_id={selector}", $"ad_interval_{keys[selector - 1]}_config={list}");
            var user = Analytics.UserData;
            user.FirstTouchTimestamp = Calendar.GetUtcNow().AddDays(-count).ToUnixTimeMilliseconds();
            // All counters get the same number, as only the selected one should matter. Selector 4
            // still gives 60 because no ad was shown in this session.
            user.AmountSession = user.AmountInterstitialImpressions = count;
            Assert.Equal((selector, count, interval), (selector, count, Ads.GetAdConditions().GetCurrentAdInterval()));
        }
    }

    [GameFact]
    public void RewardedRequestsCoolDownForFiveSecondsEvenWithoutAnAd()
    {
        Start("""{ "vexa": { "logLevel": "Info" }, "placeholderAds": { "noFill": true } }""");
        (double SecondsLater, string Answer)[] requests =
        [
            (0, "not loaded yet!"), (1.5, "Please cool down! 4 seconds Remaining"), (3.499, "1 seconds Remaining"),
            (0.001, "not loaded yet!"), (0, "5 seconds Remaining"),
        ];
        foreach (var (secondsLater, answer) in requests)
        {
            // Whole milliseconds make the steps add up to exactly 5000.
            Calendar.Advance(TimeSpan.FromMilliseconds(Math.Round(secondsLater * 1000)));
            bool? reward = null;
            Ads.ShowRewardedVideo(earned => reward = earned, "test");
            // Also fails on null, so the callback must already have answered false by the time the
            // call returns.
            Assert.False(reward);
            Assert.EndsWith(answer, Logged("ShowRewardedVideo")[^1]);
        }
    }
}
