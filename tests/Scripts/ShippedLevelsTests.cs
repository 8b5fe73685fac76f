/*
 * Checks the level data of three mini-games against what their rules rely on. DataRules maps each
 * game to its check, and Games turns the keys into test cases, so a new entry becomes a test of
 * its own. The checks are stored as delegates and read their containers only when run, after the
 * game has started.
 */
using BeadSortLevel.Logic;
using FilterLevel.Logic;
using InboxCleanLevel.Data;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Levels;

/// <summary>What the rules take for granted about their level data.</summary>
public class ShippedLevelsTests
{
    private static readonly Dictionary<MiniGame, Action> DataRules = new()
    {
        [MiniGame.BeadSort] = () => Assert.All(BeadSortLevel.Data.LevelContainer.Instance.Levels, level =>
        {
            var root = level.GetLevelPrefab().Prototype;
            var ids = root.FindAllInChildren<Bucket>().ConvertAll(bucket => bucket.Id);
            var beads = root.Get<StackableSpawner>()._boundarySpawnInfos.SelectMany(area => area.SpawnInfos).ToList();
            Assert.Distinct(ids);
            // Bucket ids and bead ids must be the same set: a bucket without beads fails, and so
            // do beads without a bucket.
            Assert.Equal(ids.Order(), beads.Select(info => info.Id).Distinct().Order());
            Assert.InRange(beads.Sum(info => info.Amount), 60, 200);
        }),
        [MiniGame.Inbox] = () => Assert.All(LevelContainer.Instance.Levels, level =>
        {
            // Only distinct cards count towards the upper limit, so a card listed twice does not
            // allow for one more mail.
            Assert.InRange(level.NormalMailCount, 1, CardContainer.Instance.NormalCards.Distinct().Count());
            Assert.InRange(level.SpamMailCount, 1, CardContainer.Instance.SpamCards.Distinct().Count());
        }),
        [MiniGame.Filter] = () => Assert.All(FilterLevel.Data.LevelContainer.Instance.Levels, level =>
        {
            var coins = level.GetLevelPrefab().Prototype.Get<CoinSpawner>()._coinPrefabs;
            Assert.NotEmpty(level.RequiredCoinIds);
            Assert.All(level.RequiredCoinIds, id => Assert.True(level.CoinCounts[id] > 0));
            // An id also serves as the key into the coin prefabs, so the prefab found under 3 must
            // itself carry id 3.
            Assert.All(level.CoinCounts.Keys, id => Assert.Equal(id, coins[id].Prototype.Get<Coin>().Id));
        }),
    };

    public static IEnumerable<object[]> Games => DataRules.Keys.Select(game => new object[] { game });

    [GameTheory]
    [MemberData(nameof(Games))]
    public void TheyKeepTheirDataRules(MiniGame game)
    {
        TestGame.Start(game);
        DataRules[game]();
    }
}
