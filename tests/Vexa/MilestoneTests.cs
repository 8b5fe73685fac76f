/*
 * Checks the milestone events that wins add before their level_event, and the order of generated
 * session ids. The milestone test moves the calendar between wins and reads only the newly
 * mirrored events.
 */
using Vexa.Analytics.Events;
using Vexa.Crypto;
using static Tarrowin.Tests.Sdk.BareSdk;

namespace Tarrowin.Tests.Sdk;

public class MilestoneTests
{
    [GameFact]
    public void WinsReachMilestonesAndInstallDateMilestonesOnlyOnce()
    {
        Wake();
        (int DaysLater, int Progress, string Events)[] wins =
        [
            (0, 0, "level_0"), (0, 7, ""), (0, 30, "level_30"), (0, 110, ""), (0, 120, "level_120"), (0, 150, ""),
            (0, 520, ""), (0, 550, "level_550"), (0, 1000, "level_1000"), (0, 1050, ""),
            (2, 10, "level_10 level_10_d3 level_10_d7"), (0, 10, "level_10"), (3, 20, "level_20 level_20_d7"),
        ];
        // Days add up: the wins at 10 fall on day 2, the one at 20 on day 5, too late for d3.
        // Repeating level 10 brings back level_10 but neither dated milestone.
        foreach (var (daysLater, progress, events) in wins)
        {
            Calendar.Advance(TimeSpan.FromDays(daysLater));
            var before = Mirror.Events.Count;
            Analytics.LogLevelEvent(progress, 0, LevelStatus.Success, null);
            Assert.Equal($"{events} level_event".Trim(), string.Join(' ', Mirror.Events.Skip(before).Select(sent => sent.Name)));
        }
    }

    [Fact]
    public void SessionIdsRiseEvenWhenTheClockDoesNot()
    {
        const long newYear2024 = 1_704_067_200_000;
        var generator = new TimeOrderedIdGenerator(generatorId: 0);
        // The last id is asked for with the clock set 9 s back.
        long[] ids = [.. Enumerable.Range(0, 5000).Select(_ => generator.Next(newYear2024)), generator.Next(newYear2024 - 9000)];

        Assert.Equal([1191168914227200000, 1191168914227200001], ids[..2]);
        // Equality with the sorted distinct list proves that ids strictly rise, without
        // duplicates.
        Assert.Equal(ids.Distinct().Order(), ids);
    }
}
