/*
 * Checks how long a cached cross-promotion video lasts, and that a game id containing a path
 * leaves files beyond the cache folder untouched. Cache plants the video, its record and its age
 * before a test reaches for VexaCrossPromo.Instance.
 */
using Newtonsoft.Json;
using Vexa.Core;
using static Tarrowin.Tests.Sdk.BareSdk;

namespace Tarrowin.Tests.Sdk;

public class CrossPromotionTests
{
    private const long SixtyDays = 5_184_000_000;

    [GameTheory]
    [InlineData(SixtyDays, true)]
    [InlineData(SixtyDays + 1, false)]
    public void ACachedVideoLastsSixtyDays(long age, bool isKept)
    {
        var video = Cache("game", age, video: "VexaCrossVideos/game.mp4");
        var promo = VexaCrossPromo.Instance;
        // Expiry is all or nothing: at exactly 5,184,000,000 ms all four hold, and one millisecond
        // later the video file and the stored record must be gone too.
        Assert.All(
            [promo.IsReady(), promo.Game() is not null, File.Exists(video), Preferences.Has("Vexa.CrossPromo")],
            holds => Assert.Equal(isKept, holds));
    }

    [GameTheory]
    [InlineData("../saved", 0)]
    [InlineData("../saved", SixtyDays + 1)]
    [InlineData("{profile}/saved", SixtyDays + 1)]
    public void AGameIdCannotReachOutOfTheCacheFolder(string gameId, long age)
    {
        // Seen from VexaCrossVideos, "../saved" leads to this very file, so a stray write or an
        // expiry clean-up would change or delete it.
        var outside = Cache(gameId, age, video: "saved.mp4");
        VexaCrossPromo.Instance.OnVideoDownloadComplete([1, 2, 3]);

        Assert.Contains("Not a plain file name", Assert.Single(Isolation.TakeLoggedExceptions()));
        Assert.Equal("video", File.ReadAllText(outside));
    }

    private static string Cache(string gameId, long age, string video)
    {
        Wake();
        Directory.CreateDirectory(Profile.PathOf("VexaCrossVideos"));
        File.WriteAllText(Profile.PathOf(video), "video");
        var record = new { game_id = gameId.Replace("{profile}", Profile.PathOf("")), url = "https://example.com/a.mp4" };
        Preferences.SetString("Vexa.CrossPromo", JsonConvert.SerializeObject(record));
        Preferences.SetString("Vexa.CrossPromoCacheTime", $"{Calendar.GetUtcNow().ToUnixTimeMilliseconds() - age}");
        return Profile.PathOf(video);
    }
}
