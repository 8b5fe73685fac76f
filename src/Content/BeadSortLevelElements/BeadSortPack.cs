/*
 * Registers all that the bead game loads by path: the shared table, the bead, the colour button,
 * one template per layout and the list of levels. The bead and button templates come first,
 * because the level factories hand them on to BeadLevel and BeadUi. BuildEntry then only has to
 * supply the generator.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.Data;

namespace Tarrowin.Content.BeadSort;

/// <summary>A heap of beads, a magnet that pulls one colour at a time, and a pot for each colour.</summary>
public sealed class BeadSortPack : MiniGamePack
{
    internal const string Folder = "BeadSortLevelElements";

    public override MiniGame Game => MiniGame.BeadSort;

    public override void Register()
    {
        Layers.Define(BeadSortLevel.Constants.Layers.Pullable);
        Assets.AddTemplate($"{Folder}/Prefabs/Environment", CraftTable.Build);
        var bead = Assets.AddTemplate($"{Folder}/Prefabs/Bead", BeadLevel.Bead);
        var button = Assets.AddTemplate($"{Folder}/Prefabs/ColorChangeButton", BeadUi.ColorButton);

        // Kept as a list so that the templates and the level data below use the very same paths.
        // Index 0 becomes Level1, so inserting a layout renumbers those after it.
        var levels = BeadLayout.All.Select((layout, i) => (Layout: layout, Path: $"{Folder}/Prefabs/Levels/Level{i + 1}")).ToList();
        foreach (var level in levels)
            Assets.AddTemplate(level.Path, () => BeadLevel.Build(level.Layout, bead).With(BeadUi.Build(button)));

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer
        {
            Levels =
            [
                .. levels.Select(level => new LevelData
                {
                    _environmentPrefabDirectory = $"{Folder}/Prefabs/Environment",
                    _levelPrefabDirectory = level.Path,
                }),
            ],
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Bead Sort").With(new BeadSortLevelGenerator());
}
