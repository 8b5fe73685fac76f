/*
 * Holder reports each caught coin, and the handler either destroys it or adds it to the count of
 * its kind. After each wanted coin, Control compares the counts with what was poured and ends the
 * level as won once no required kind is short.
 */
using FilterLevel.Logic;
using LevelFrame;

namespace FilterLevel.Controller;

/// <summary>Counts the wanted coins as they reach the holder, and does away with the others.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    private readonly Dictionary<int, int> _collectedCoins = [];

    protected override float HandOverDelay => FilterLevelGenerator.IsLevelSkipped ? 0.75f : 1.5f;

    protected override float? RebuildDelay => 1.5f;

    protected override void OnEnable()
    {
        Logic.Holder.OnCoinCollected += Holder_OnCoinCollected;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Logic.Holder.OnCoinCollected -= Holder_OnCoinCollected;
        base.OnDisable();
    }

    public void Control()
    {
        var level = LevelController.CurrentLevelData;
        // With 6 coins of a required kind 2 poured, the fifth changes nothing and the sixth
        // completes that kind. A kind with no coin collected yet has no entry and fails the test.
        if (level.RequiredCoinIds.TrueForAll(id => _collectedCoins.TryGetValue(id, out int count) && count >= level.CoinCounts[id]))
            LevelController.EndLevel(true);
    }

    private void Holder_OnCoinCollected(Coin coin)
    {
        if (!LevelController.CurrentLevelData.RequiredCoinIds.Contains(coin.Id))
        {
            coin.Owner.Destroy();
            return;
        }

        _collectedCoins[coin.Id] = _collectedCoins.GetValueOrDefault(coin.Id) + 1;
        Control();
    }
}
