/*
 * Builds the floppy-disk level and takes it down again. Build, called by the level manager, loads
 * the templates, picks a level type by the saved index, puts up one cage for each column and then
 * creates the disks, with colours dealt to the columns at random. The disk and cage lists are
 * shared state: the manager's win check reads the disks, and ClearLevel destroys what both lists
 * hold. Advance moves the saved index on and ends the level.
 */
using Core.Controllers;

namespace FloppyDiskLevel;

/// <summary>The floppy-disk entry: puts up the cages, paints them at random and drops their disks on the desk.</summary>
public sealed class FloppyDiskLevelGenerator : LevelGenerator
{
    internal const string IndexKey = "FloppyDiskLevelIndex";
    internal const string LevelTypesFolder = "FloppyDiskLevelElements/LevelTypes/";
    internal const string DisksFolder = "FloppyDiskLevelElements/FloppyDisks/";
    internal const string CagesFolder = "FloppyDiskLevelElements/Cages/";
    internal const string EnvironmentPath = "FloppyDiskLevelElements/Environment";

    private const float DropHeight = 8;
    private const float DropSpread = 0.5f;

    // One entry in each for every disk template, in the same order.
    internal List<Material> cageMaterials = [];
    internal List<Material> lightMaterials = [];
    internal List<Color> glowColors = [];

    private Template[]? levelTypes;
    private Template[]? _floppyDiskPrefabs;
    private Template[]? cagePrefabs;
    private FloppyDiskLevelType currentLevelType = null!;
    private SceneObject environment = null!;
    internal readonly List<FloppyDisk> _floppyDisks = [];
    internal readonly List<DiskSocketParent> cages = [];

    /// <summary>
    /// Paired with the removal in OnDisable; without it, a disabled generator would still answer a
    /// skip.
    /// </summary>
    protected override void OnEnable() => GameManager.OnLevelSkipped += Advance;

    protected override void OnDisable()
    {
        // When the application quits, the scene is torn down anyway, so nothing is destroyed by
        // hand.
        if (!GameManager.IsApplicationQuitting)
            ClearLevel();
        GameManager.OnLevelSkipped -= Advance;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_FloppyDisk;

    public Vector3 GetNewPosition(FloppyDisk newDisk) => RandomDropPoint();

    /// <summary>What a win and a skip both do.</summary>
    internal static void Advance()
    {
        Preferences.SetInt(IndexKey, Maths.SaturatingAdd(Preferences.GetInt(IndexKey)));
        GameIgniter.Instance.gameManager.EndLevel();
    }

    internal void Build() => InitializeLevel();

    protected override void InitializeLevel()
    {
        // ClearLevel destroys the objects but leaves the lists filled, so they are emptied before
        // each build.
        _floppyDisks.Clear();
        cages.Clear();
        levelTypes ??= Assets.LoadAll<Template>(LevelTypesFolder);
        _floppyDiskPrefabs ??= Assets.LoadAll<Template>(DisksFolder);
        cagePrefabs ??= Assets.LoadAll<Template>(CagesFolder);

        // The saved index keeps growing and is wrapped only here: with 3 level types, index 4
        // picks type 1. The type is read from the template's prototype and not instantiated, so
        // ClearLevel has no such object to destroy.
        currentLevelType =
            levelTypes[Maths.Wrap(Preferences.GetInt(IndexKey), levelTypes.Length)].Prototype.Get<FloppyDiskLevelType>();
        environment = Assets.Instantiate(EnvironmentPath);
        // Cages come first, because CreateDisks walks their list for the columns, row counts and
        // owners to paint.
        CreateCages(cagePrefabs);
        CreateDisks(_floppyDiskPrefabs);
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        environment.DestroyNow();
        foreach (var disk in _floppyDisks)
            disk.Owner.DestroyNow();
        foreach (var cage in cages)
            cage.Owner.DestroyNow();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(0, 10.53f, -5.52f), angles: new(22, 0, 0), fieldOfView: 37.4f);
        PlaceLight(angles: new(109.279f, 210.217f, 147.428f), intensity: 1, shadowStrength: 1);
    }

    private static Vector3 RandomDropPoint() =>
        new(Rng.Range(-DropSpread, DropSpread), DropHeight, Rng.Range(-DropSpread, DropSpread));

    private void CreateCages(Template[] kinds)
    {
        for (int column = 0; column < currentLevelType.cageIndexes.Count; column++)
        {
            var kind = kinds[currentLevelType.cageIndexes[column]];
            var cage = kind.Instantiate(currentLevelType.cagePositions[column], Quaternion.Identity).Get<DiskSocketParent>();
            // The disks of this cage get the same number as their typeIndex, and a socket's match
            // is decided by comparing the two.
            cage.ColumnIndex = column;
            cages.Add(cage);
        }
    }

    private void CreateDisks(Template[] kinds)
    {
        var random = Rng.Fork();
        // A shuffle of the template indexes, so that no two cages share a colour. With three kinds
        // it may be [2, 0, 1]: column 0 then gets disk template 2 and the materials at index 2.
        // There must be at least as many disk templates as cages, or the lookup below goes out of
        // range.
        int[] colors = [.. Enumerable.Range(0, kinds.Length).OrderBy(_ => random.Next())];
        foreach (var cage in cages)
        {
            int color = colors[cage.ColumnIndex];
            Paint(cage.Owner, color);
            for (int row = 0; row < cage.NumberOfRows; row++)
            {
                var disk = kinds[color].Instantiate().Get<FloppyDisk>();
                disk.Transform.Position = RandomDropPoint();
                disk.typeIndex = cage.ColumnIndex;
                _floppyDisks.Add(disk);
            }
        }
    }

    private void Paint(SceneObject cage, int color)
    {
        cage.Get<Renderer>().SharedMaterial = cageMaterials[color];
        cage.GetInChildren<CageBack>().Get<Renderer>().SharedMaterial = cageMaterials[color];
        // SetColor uses the renderer that the lamp fetches in OnEnable, so the cage has to be
        // instantiated before it is painted.
        foreach (var lamp in cage.FindAllInChildren<BlindingLight>())
            lamp.SetColor(lightMaterials[color], glowColors[color]);
    }
}
