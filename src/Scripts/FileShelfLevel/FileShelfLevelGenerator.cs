/*
 * Makes one sorting puzzle each time it is enabled. OnEnable writes the random size into the
 * config, and InitializeLevel then works in a fixed order: shelves with their holders, files on
 * the holders, shuffle, camera and colours. While files are placed, the holders list shrinks to
 * the free ones, so it is filled again at the end. The files and holders lists are static and must
 * be emptied when the level goes. A saved counter, raised by Advance, chooses the kind of file.
 */
using Core.Controllers;

/// <summary>The file-shelf entry: builds a bookcase, fills all shelves but the last with one colour each, and shuffles.</summary>
public sealed partial class FileShelfLevelGenerator : LevelGenerator
{
    internal const float ShelfSpacing = 3.61f;
    internal const float LowestShelf = 2.6f;
    internal const float HolderSpacing = 1.5f;
    internal const float HolderHeight = 1.63f;

    private const string Folder = "FileShelfLevelElements/";
    private const string ProgressKey = "FileShelfLevelIndex";
    private const int Variants = 2;
    private const int FewestShelves = 3;
    private const int MostShelves = 5;
    /// <summary>
    /// The boards are stretched by this much for each holder, so 4 holders give a scale of 1.
    /// </summary>
    private const float WidthForEachHolder = 0.25f;
    private const float DistanceForEachShelf = 8.4f;

    internal static readonly List<IngameFile> files = [];

    /// <summary>Newest first. While the level is being built, only those that no file has been given yet.</summary>
    internal static readonly List<Holder> holders = [];

    internal readonly List<Shelf> shelves = [];
    internal FileShelfLevelColorTheme colorTheme = null!;
    internal FileShelfLevelConfig fileShelfLevelConfig = null!;
    private SceneObject background = null!;

    /// <summary>Which of the file templates this level uses.</summary>
    private int currentLevelIndex;

    /// <summary>
    /// Loaded once and kept. ApplyColors treats entry 0 as the binder and entry 1 as the box file,
    /// so the order of loading matters.
    /// </summary>
    private Template[]? fileTypes;
    private SceneObject shelfBottom = null!;

    private FileShelfLevelConfig Config => fileShelfLevelConfig;

    private Vector3 BoardScale => new(Config.ShelfSize * WidthForEachHolder, 1, 1);

    protected override void OnEnable()
    {
        fileTypes ??= Array.FindAll(Assets.LoadAll<Template>(Folder), type => type.Prototype.Find<IngameFile>() is not null);
        // The counter keeps growing and is wrapped to 0 or 1, so the two kinds take turns: 4 gives
        // the first and 5 the second.
        currentLevelIndex = Maths.Wrap(Preferences.GetInt(ProgressKey), Variants);
        // The upper bound is left out of the draw, hence the + 1 for 3 to 5 shelves.
        Config.NumberOfShelves = Rng.Range(FewestShelves, MostShelves + 1);
        // One shelf stays empty, which gives the player room to move files.
        Config.NumberOfFullShelves = Config.NumberOfShelves - 1;
        Config.LevelType = LevelType.Color;
        Config.isColorfulShelves = GameIgniter.Instance.Config.Model.Shelf_isColorfulShelves;

        InitializeLevel();
        GameManager.OnLevelSkipped += Advance;
    }

    protected override void OnDisable()
    {
        if (!GameManager.IsApplicationQuitting)
        {
            GameLog.Info("fileShelfDisable");
            ClearLevel();
        }

        // Comes after ClearLevel, which still needs the files list to destroy them.
        shelves.Clear();
        files.Clear();
        holders.Clear();
        GameManager.OnLevelSkipped -= Advance;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Shelf;

    /// <summary>Ends the level, won or skipped. The next one has the other kind of file.</summary>
    internal static void Advance()
    {
        // Saved before the level ends, so the next one reads the new value. The saturating add
        // stops at the top instead of overflowing.
        Preferences.SetInt(ProgressKey, Maths.SaturatingAdd(Preferences.GetInt(ProgressKey)));
        GameIgniter.Instance.gameManager.EndLevel();
    }

    protected override void InitializeLevel()
    {
        GameEventManager.OnColorChanged -= GameEventManager_OnColorChanged;
        GameEventManager.OnColorChanged += GameEventManager_OnColorChanged;

        background = Assets.Instantiate(Folder + "Background");
        shelfBottom = Assets.Instantiate(Folder + "Bottom");
        shelfBottom.Transform.LocalScale = BoardScale;
        for (int index = 0; index < Config.NumberOfShelves; index++)
            CreateShelf(index);

        // Lists the holders just made, which CreateFile and the shuffle then use up.
        FindHolders();
        // With 4 shelves of 4 holders, 3 shelves are full and 12 files are made.
        for (int count = Config.NumberOfFullShelves * Config.ShelfSize; count > 0; count--)
            CreateFile();
        ShuffleFiles();

        RelocateLightAndCamera();
        ApplyColors();
        // Brings back the holders that placing files took out, so the finished level has the full
        // list.
        FindHolders();
    }

    protected override void ClearLevel()
    {
        // Files are not children of the shelves, so they are destroyed on their own, whereas
        // holders go with their shelf.
        foreach (var file in files)
            file.Owner.DestroyNow();
        foreach (var shelf in Scene.FindAll<Shelf>())
            shelf.Owner.DestroyNow();
        shelfBottom.DestroyNow();
        background.DestroyNow();
        GameEventManager.OnColorChanged -= GameEventManager_OnColorChanged;
    }

    protected override void RelocateLightAndCamera()
    {
        float height = Config.NumberOfShelves * ShelfSpacing + LowestShelf;
        // The larger of the two counts sets the distance, so a tall case and a wide one both fit.
        // With 4 shelves of 4, the camera stands 33.6 back at a height of 17.04 / 2 + 0.3 = 8.82.
        float distance = Math.Max(Config.NumberOfShelves, Config.ShelfSize) * DistanceForEachShelf;
        PlaceCamera(position: new(0, height / 2 + 0.3f, -distance), angles: Vector3.Zero, fieldOfView: 35);
        PlaceLight(angles: new(120, 149.48f, 247.503f), intensity: 1.1f, shadowStrength: 0.84f);
    }

    private static void GameEventManager_OnColorChanged(bool nextColor) { }

    private static void FindHolders()
    {
        holders.Clear();
        // Searches the whole scene, so shelves of an earlier level must be gone by now.
        holders.AddRange(Scene.FindAll<Holder>());
    }

    private void CreateShelf(int index)
    {
        var shelf = Assets.Instantiate(Folder + (index == 0 ? "Top" : "Shelf")).Get<Shelf>();
        // Only the board is stretched; scaling the shelf itself would also spread its holders.
        shelf.Transform.Children[0].LocalScale = BoardScale;
        // Index 0 is the top. With 4 shelves it stands at 3 * 3.61 + 2.6 = 13.43, and index 3 at
        // 2.6.
        shelf.Transform.Position = Vector3.Up * ((Config.NumberOfShelves - 1 - index) * ShelfSpacing + LowestShelf);
        shelf.index = index;
        shelves.Add(shelf);

        for (int place = 0; place < Config.ShelfSize; place++)
        {
            // Centres the row on the shelf. Four holders stand at -2.25, -0.75, 0.75 and 2.25;
            // dividing by 2f keeps the half.
            float x = (place - (Config.ShelfSize - 1) / 2f) * HolderSpacing;
            Assets.Instantiate(Folder + "Holder", shelf.Transform).Transform.LocalPosition = new Vector3(x, HolderHeight, 0);
        }
    }

    private void CreateFile()
    {
        var file = fileTypes![currentLevelIndex].Instantiate().Get<IngameFile>();
        // The last entry is the oldest holder, so files fill the shelves from index 0 on and leave
        // the last one empty.
        PutOnHolder(file, holders.Count - 1);
        // The shelf where a file is made becomes its colour group for good; only currentShelfIndex
        // changes later.
        file.typeIndex = file.currentShelfIndex;
        files.Add(file);
    }

    private void ShuffleFiles()
    {
        for (int step = 0; step < Config.ShuffleRate; step++)
        {
            bool isCarry = Rng.Range(0, 2) == 0;
            // A carry uses up a free holder, and the one left behind is not listed again. So there
            // can be no more carries than one shelf has holders, and after that each step is a
            // swap.
            if (isCarry && holders.Count > 0)
                PutOnHolder(Rng.Pick(files), Rng.Range(0, holders.Count));
            else
                SwapTwoColors();
        }
    }

    private static void PutOnHolder(IngameFile file, int holderIndex)
    {
        var holder = holders[holderIndex];
        // Taken off the list so that no second file is given the same holder.
        holders.RemoveAt(holderIndex);
        file.Transform.Position = holder.Transform.Position with { Z = 0 };
        file.currentShelfIndex = holder.Owner.FindInParents<Shelf>()!.index;
    }

    private static void SwapTwoColors()
    {
        var a = Rng.Pick(files);
        var b = Rng.Pick(files);
        // Two files of one colour would swap to no effect, so it draws again. This ends only if
        // there are two colours, which the minimum of 3 shelves, 2 of them full, provides.
        while (b.typeIndex == a.typeIndex)
            b = Rng.Pick(files);

        (a.Transform.Position, b.Transform.Position) = (b.Transform.Position, a.Transform.Position);
        (a.currentShelfIndex, b.currentShelfIndex) = (b.currentShelfIndex, a.currentShelfIndex);
    }
}
