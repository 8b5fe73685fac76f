using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Playing;

public static class EveryMiniGame
{
    public static IEnumerable<object[]> Each => ScriptedPlayer.Known.Select(game => new object[] { game });
}

public class WinningTests
{
    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void TheScriptedPlayerWinsEveryLevelAndEveryRetry(MiniGame game) => new WinRun(game, seed: 1).Run();
}

public class MonkeyTests
{
    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void TheMonkeyFindsNothing(MiniGame game) => new MonkeyRun(game, seed: 1).Run(minutes: 2);
}
