/*
 * The start of a level runs SpawnImpl as a routine in the level's scope. It shuffles one id for
 * each coin, places the coins at random points inside the boundary and lets each grow to full
 * size. OnAllSpawned follows the last one, and Filter waits for it before it lets the player
 * shake.
 */
using Core.Controllers;
using FilterLevel.Controller;
using Helper.Extensions;

namespace FilterLevel.Logic;

/// <summary>Pours the level's coins into the filter, a handful at a time.</summary>
public sealed class CoinSpawner : Component
{
    public const string CorrectCoinLayer = "Filter-CorrectCoin";

    private const int Handful = 7;
    private const float PauseSeconds = 0.1f;
    private const float BirthScale = 0.25f;
    private const float GrowSeconds = 0.15f;

    internal Collider _boundry = null!;
    internal Dictionary<int, Template> _coinPrefabs = [];
    private SceneObject? _coinContainer;

    public static event Action? OnAllSpawned;

    protected override void OnEnable() => LevelController.OnLevelStarted += LevelController_OnLevelStarted;

    protected override void OnDisable()
    {
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        _coinContainer?.Destroy();
    }

    public void Spawn() => LevelScope.Run(SpawnImpl());

    private IEnumerator<Wait> SpawnImpl()
    {
        var level = LevelController.CurrentLevelData;
        // Counts of 2 for kind 1 and 1 for kind 3 give the ids 1, 1, 3 before the shuffle.
        var ids = level.CoinCounts.Where(kind => kind.Value > 0).SelectMany(kind => Enumerable.Repeat(kind.Key, kind.Value))
            .ToList().Shuffle();
        _coinContainer = Scene.Create("CoinContainer");

        for (int i = 0; i < ids.Count; i++)
        {
            var coin = _coinPrefabs[ids[i]].Instantiate(_coinContainer.Transform).Get<Coin>();
            coin.Transform.Position = _boundry.GetRandomPointInBounds();

            // Read before the coin is shrunk, as the tween needs the template's own scale to grow
            // back to.
            var fullScale = coin.Transform.LocalScale;
            coin.Transform.LocalScale = new Vector3(BirthScale);
            coin.Transform.ScaleTo(fullScale, GrowSeconds);

            if (level.RequiredCoinIds.Contains(coin.Id))
                coin.Owner.AllOnLayer(CorrectCoinLayer);
            // Also true for i = 0, so the first pause follows a single coin and the later ones
            // come after each further seven: 20 coins make three pauses.
            if (i % Handful == 0)
                yield return Wait.Seconds(PauseSeconds);
        }

        OnAllSpawned?.Invoke();
    }

    private void LevelController_OnLevelStarted(int levelIndex) => Spawn();
}
