/*
 * Adds the sifting game to the shared assets. Register sets the collision rule, adds templates for
 * the room, the coins and the levels, and then a LevelContainer whose entries name the room and
 * level templates by path. Levels feeds both the templates and the data, so one index ties a sieve
 * to its coins.
 */
using FilterLevel.Controller;
using FilterLevel.Data;
using FilterLevel.Logic;

namespace Tarrowin.Content.Sifting;

/// <summary>Small coins are shaken through a sieve into a jar, and the large ones stay behind.</summary>
public sealed class FilterPack : MiniGamePack
{
    private const string Folder = "FilterLevelElements";

    /// <summary>
    /// In playing order, each sieve with its number of coins by kind. Each row has a small kind, as
    /// the required coins are picked from the small ones.
    /// </summary>
    private static readonly (Sieve Sieve, Dictionary<int, int> Coins)[] Levels =
    [
        (new(Palette.Coral, Radius: 1.05f, Bar: 0.09f, Turn: 0), new() { [Coins.Gold] = 18, [Coins.Silver] = 7 }),
        (new(Palette.Sky, Radius: 1.1f, Bar: 0.11f, Turn: 45), new() { [Coins.Copper] = 22, [Coins.Token] = 9 }),
        (new(Palette.Mint, Radius: 1.2f, Bar: 0.14f, Turn: 20), new() { [Coins.Gold] = 24, [Coins.Silver] = 5, [Coins.Token] = 5 }),
        (new(Palette.Grape, Radius: 1.1f, Bar: 0.16f, Turn: 0),
            new() { [Coins.Gold] = 14, [Coins.Copper] = 12, [Coins.Silver] = 11 }),
        (new(Palette.Tangerine, Radius: 1.2f, Bar: 0.19f, Turn: 45), new() { [Coins.Gold] = 28, [Coins.Token] = 12 }),
        (new(Palette.Coral, Radius: 1.2f, Bar: 0.22f, Turn: 30),
            new() { [Coins.Gold] = 15, [Coins.Copper] = 15, [Coins.Silver] = 6, [Coins.Token] = 6 }),
    ];

    public override MiniGame Game => MiniGame.Filter;

    public override void Register()
    {
        // The cover is a solid disc just below the grid's top, so a coin can only drop past it
        // while their layers ignore each other.
        Physics.SetLayersCollide(Layers.Define(Filter.CoverLayer), Layers.Define(CoinSpawner.CorrectCoinLayer), collide: false);

        Assets.AddTemplate($"{Folder}/Prefabs/Environment", CountingRoom.Build);
        // Kept by id and handed to each level, so that one set of coin templates serves them all.
        var coins = Coins.All.ToDictionary(id => id, id =>
            Assets.AddTemplate($"{Folder}/Prefabs/Coins/Coin{id}", () => Coins.Build(id)));
        foreach (var (i, level) in Levels.Index())
            Assets.AddTemplate(PathOf(i), () => SiftingLevel.Build(level.Sieve, coins));

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer
        {
            Levels =
            [
                .. Levels.Select((level, i) => new LevelData
                {
                    _environmentPrefabDirectory = $"{Folder}/Prefabs/Environment",
                    _levelPrefabDirectory = PathOf(i),
                    RequiredCoinIds = [.. level.Coins.Keys.Where(Coins.IsSmall)],
                    CoinCounts = level.Coins,
                }),
            ],
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Filter").With(new FilterLevelGenerator());

    /// <summary>
    /// Paths count from 1, so index 0 ends in Level1. The template and its LevelData both get their
    /// path here and must keep matching.
    /// </summary>
    private static string PathOf(int level) => $"{Folder}/Prefabs/Levels/Level{level + 1}";
}
