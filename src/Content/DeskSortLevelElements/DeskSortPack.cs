/*
 * Registers the desk-sorting game: its two layers, the templates for the desk, the surroundings,
 * the box and the supplies, and the level's data. Register hands over recipes only, while
 * BuildEntry makes the object that carries the generator and the manager. Supplies.Kinds feeds
 * both the supply templates and objectNames, so the two lists agree in names and order.
 */
using DeskSortLevel.Scriptables.Level;

namespace Tarrowin.Content.DeskSort;

/// <summary>Supplies tumble onto a desk, and each kind goes into its own box.</summary>
public sealed class DeskSortPack : MiniGamePack
{
    internal const string ClickableLayer = "Clickable";
    internal const string BoxLayer = "Box";

    private const string Folder = "DeskSortLevelElements";

    public override MiniGame Game => MiniGame.DeskSort;

    public override void Register()
    {
        Layers.Define(ClickableLayer);
        Layers.Define(BoxLayer);

        Assets.AddTemplate($"{Folder}/DeskPrefab", SortingDesk.Build);
        Assets.AddTemplate($"{Folder}/DeskSortEnvironmentPrefab", Surroundings.Build);
        Assets.AddTemplate($"{Folder}/BoxPrefab", SupplyBox.Build);
        // The path comes from the kind's name, so Pencil is filed as
        // DeskSortLevelElements/SupplyPrefabs/PencilPrefab. Renaming a kind moves its template and
        // its picture path too.
        foreach (var (name, recipe) in Supplies.Kinds)
            Assets.AddTemplate($"{Folder}/SupplyPrefabs/{name}Prefab", recipe);

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer());
        Assets.Add(DeskSortLevelConfig.Path, () => new DeskSortLevelConfig
        {
            objectNames = [.. Supplies.Kinds.Select(kind => kind.Name)],
            BoxLayer = LayerMask.Of(BoxLayer),
            moveTime = 0.35f,
            GravityY = -26,
        });
    }

    public override SceneObject BuildEntry() =>
        new SceneObject("Desk Sort").With(new DeskSortLevelGenerator()).With(new DeskSortLevelManager());

    internal static Sprite Picture(string name) => Sprite.Load($"{Folder}/Pictures/{name}");
}
