/*
 * Coins entering the trigger are stored and passed on through OnCoinCollected, which
 * LevelFinishController counts. Filter reads the stored list to leave these coins in place.
 */
namespace FilterLevel.Logic;

/// <summary>The jar. It reports each coin that drops into its trigger, once.</summary>
public sealed class Holder : Component
{
    public const string CoinTag = "Filter-Coin";

    public static Holder Instance = null!;

    private readonly List<Coin> _collectedCoins = [];

    public static event Action<Coin>? OnCoinCollected;

    public IReadOnlyList<Coin> CollectedCoins => _collectedCoins;

    protected override void OnWake() => Instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CoinTag || other.Owner.FindInParents<Coin>() is not { } coin || _collectedCoins.Contains(coin))
            return;

        Haptics.Play(Haptic.Medium);
        // Stored before the event, since the last coin can end the level, and Filter would then
        // carry off any coin not yet listed.
        _collectedCoins.Add(coin);
        OnCoinCollected?.Invoke(coin);
    }
}
