/*
 * Runs each walk listed by ScreenSet as a test of its own, with no folder given.
 */
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Playing;

public class ScreenTests
{
    public static IEnumerable<object[]> Walks => ScreenSet.AllWalks.Select(walk => new object[] { walk });

    [GameTheory]
    [MemberData(nameof(Walks))]
    public void EveryScreenCanBeReachedAndItsTextsFit(string walk) => ScreenSet.Run(walk, folder: null);
}
