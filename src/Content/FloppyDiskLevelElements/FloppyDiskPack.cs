/*
 * Registers the disks, cages, levels and surroundings of the floppy disk game, and builds the
 * object that runs it. Disk, Cage and Workplace supply the models. LevelType turns a row of cage
 * heights into cage indexes and positions, while BuildEntry gives the generator its materials and
 * colours.
 */
using FloppyDiskLevel;

namespace Tarrowin.Content.Floppy;

/// <summary>A heap of disks, and for each colour a tower of drives.</summary>
public sealed class FloppyDiskPack : MiniGamePack
{
    internal const string SocketLayer = "Socket";

    /// <summary>
    /// The generator's three lists are made in this order, so an entry's position ties its cage
    /// paint, light and glow together. It also sets the disk's heading, from -62 to 62 in steps of
    /// 31.
    /// </summary>
    private static readonly (string Name, Color Color)[] Colors =
    [
        ("Blue", Palette.Sky.Dark(0.08f)),
        ("Green", Palette.Mint),
        ("Purple", Palette.Grape.Dark(0.22f)),
        ("Red", Palette.Coral),
        ("Yellow", Palette.Sun),
    ];

    /// <summary>The number of drives in each cage, from left to right.</summary>
    private static readonly int[][] Levels =
        [[2, 3], [2, 3, 2], [4, 3], [2, 3, 4], [3, 5, 3], [2, 3, 3, 2], [5, 4, 3], [3, 4, 4, 3]];

    /// <summary>
    /// Levels may hold only heights that Cage allows, since a template exists for no others.
    /// </summary>
    public override MiniGame Game => MiniGame.FloppyDisk;

    public override void Register()
    {
        // Defined ahead of the templates, because disks and sockets look the layer up by name.
        Layers.Define(SocketLayer);
        Assets.AddTemplate(FloppyDiskLevelGenerator.EnvironmentPath, Workplace.Build);

        foreach (var (index, (name, color)) in Colors.Index())
            Assets.AddTemplate(FloppyDiskLevelGenerator.DisksFolder + name, () => Disk.Build(color, heading: 31 * index - 62));
        foreach (int rows in Enumerable.Range(Cage.FewestRows, Cage.MostRows - Cage.FewestRows + 1))
            Assets.AddTemplate($"{FloppyDiskLevelGenerator.CagesFolder}Cage{rows}", () => Cage.Build(rows));
        foreach (var (index, heights) in Levels.Index())
            Assets.AddTemplate($"{FloppyDiskLevelGenerator.LevelTypesFolder}Level{index:00}", () => LevelType(heights));
    }

    public override SceneObject BuildEntry() => new SceneObject("Floppy Disk")
        .With(new FloppyDiskLevelGenerator
        {
            cageMaterials = [.. Colors.Select(kind => Materials.Paint(kind.Color))],
            lightMaterials = [.. Colors.Select(kind => Materials.Glow(kind.Color.Light(0.15f)))],
            glowColors = [.. Colors.Select(kind => kind.Color)],
        })
        .With(new FloppyDiskLevelManager());

    private static SceneObject LevelType(int[] heights)
    {
        // Four cages stand almost touching, 0.63 apart, to limit the width of the row; fewer stand
        // 0.76 apart. For [2, 3, 2] the indexes are 0, 1, 0 and the x positions -0.76, 0, 0.76.
        float spacing = Cage.Width + (heights.Length < 4 ? 0.14f : 0.01f);
        return new SceneObject("Level type").With(new FloppyDiskLevelType
        {
            cageIndexes = [.. heights.Select(rows => rows - Cage.FewestRows)],
            cagePositions = [.. heights.Select((_, column) => Place(column - (heights.Length - 1) / 2f))],
        });

        Vector3 Place(float fromMiddle) => new(fromMiddle * spacing, Workplace.Top, Workplace.CageLine);
    }
}
