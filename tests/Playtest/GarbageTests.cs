using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Playing;

/// <summary>Whatever the store and the remote service hold, the game reaches a level that can be won.</summary>
public class GarbageTests
{
    public static TheoryData<string> Kinds => [.. GarbageRun.Kinds];

    [GameTheory]
    [MemberData(nameof(Kinds))]
    public void InEveryStoredKeyAndRemoteValue(string garbage)
    {
        GarbageRun.Survive(GarbageRun.Everywhere(GarbageRun.StoredKeys, garbage), GarbageRun.Everywhere(GarbageRun.RemoteKeys, garbage));
        Isolation.TakeLoggedExceptions();
    }

    [GameTheory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void InRecordsOfTheRightShape(int shape, bool isOffline)
    {
        GarbageRun.Survive(GarbageRun.Shapes.ToDictionary(pair => pair.Key, pair => pair.Value[shape]), [], isOffline);
        Isolation.TakeLoggedExceptions();
    }

    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void InAMiniGamesProgress(MiniGame miniGame)
    {
        var player = ScriptedPlayer.For(miniGame);
        if (player.ProgressKey is { } key)
            player.In(TestGame.Start(miniGame, Stage.Level(key, -7))).Win();
    }

    /// <summary>The list that gets the garbage holds every key that a round of all the mini-games leaves in the store.</summary>
    [GameFact]
    public void CoversEveryKeyThatTheGameWrites()
    {
        new TourRun(seed: 1).Run(levels: 2 * MiniGames.All.Count);
        Assert.Empty(Preferences.Keys.Except(GarbageRun.StoredKeys).Order());
    }
}
