/*
 * Sets up a shred round as a chain of delayed steps: InitializeLevel makes the scene, the rules
 * and the files, StampFiles paints them, and ShuffleAndActivate deals the pile and hands it to
 * ShredLevelManager. The dealing waits for a paint event or, failing that, a time limit. The files
 * live in the manager's static list, which both classes use and each shuffle replaces. A retry
 * joins the chain at RegenateShredableFiles, so rules and paint stay as they were.
 */
using Core.Controllers;

namespace ShredLevel;

/// <summary>The shred game's entry: draws the day's rules, makes good and bad files, and deals them onto the pile.</summary>
public sealed partial class ShredLevelGenerator : LevelGenerator
{
    private const float PaintPatience = 0.5f;
    private const float PileScatter = 0.1f;
    private const float FileThickness = 0.02f;

    internal static readonly Vector3 PileFoot = new(0, 2, -4.5f);
    /// <summary>
    /// An offset, not a place: each file starts this far from its own spot in the pile.
    /// </summary>
    private static readonly Vector3 DealtFrom = new(20, 5, 0);

    /// <summary>
    /// Static, so it outlives the level. Only the first round drawn is sure to ask for a single
    /// stamp.
    /// </summary>
    internal static bool isFirstTime = true;

    internal List<Texture> Stamps = [];
    internal List<Texture> Papers = [];
    internal List<Texture> Signatures = [];
    internal int numberOfFiles = 5;
    internal float fileMovementDuration = 0.3f;
    internal float betweenFileDelay = 0.15f;
    internal Texture requiredSignature = null!;
    internal List<Texture> requiredStamps = [];
    private List<Texture> orderedStamps = [];
    private List<Texture> wrongStamps = [];
    private SceneObject shredEnvironment = null!;
    /// <summary>
    /// Null whenever nothing is being listened to, which is how the timeout knows that the paint
    /// has already come.
    /// </summary>
    private PaintableTexture? _listenedTexture;

    private static List<ShredableFile> Files => ShredLevelManager.shredableFiles;

    protected override void OnEnable()
    {
        // The panel reads the required stamps and signature when it is initialized, so the rules
        // must be drawn before that.
        InitializeLevel();
        RelocateLightAndCamera();
        Scene.Get<ShredLevelUI>().Initialize();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnDisable()
    {
        if (GameManager.IsApplicationQuitting)
            return;

        // ClearLevel walks the file list to destroy the files, so it must run before
        // ClearParameters empties that list.
        ClearLevel();
        ClearParameters();
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Shred;

    /// <summary>Brings every file back, shredded or not, with the paint that it had.</summary>
    public void RegenateShredableFiles()
    {
        foreach (var file in Files)
        {
            // Enabled means in play, so each file is disabled before its object is switched back
            // on. The manager later enables them one by one.
            file.IsEnabled = false;
            file.Owner.SetActive(true);
        }

        ShuffleAndActivate();
    }

    protected override void InitializeLevel()
    {
        GenerateEnvironment();
        UpdateRequiredStampsAndSignature();
        GenerateStamper();
        GenerateShredableFiles();
        MakeFilesGoodOrBad();
        // StampFiles needs the rules, the stamper, and files already marked good or bad and set in
        // their row, so it is started last.
        LevelScope.After(Clock.PhysicsStep, () => LevelScope.Run(StampFiles()));
    }

    protected override void ClearLevel()
    {
        Scene.Find<ShredLevelUI>()?.Deactivate();
        shredEnvironment.Destroy();
        stamper.Owner.Destroy();
        foreach (var file in Files)
            file.Owner.Destroy();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(0, 11.41f, -9.35f), angles: new(58, 0, 0), fieldOfView: 35);
        PlaceLight(angles: new(70, 212, 71), intensity: 1.2f, shadowStrength: 0.7f);
    }

    private static int CalculateNumberOfRequiredStamps()
    {
        // A draw below 40 gives one stamp, 40 to 79 gives two, and anything higher gives three.
        if (!isFirstTime)
            return Rng.Range(1, 100) switch { < 40 => 1, < 80 => 2, _ => 3 };

        isFirstTime = false;
        return 1;
    }

    /// <summary>The files wait in a row out of sight, far enough apart to be painted one at a time.</summary>
    private static void MakeFilesGoodOrBad()
    {
        // The first files in the list are the bad ones: with 3 bad out of 5, indexes 0 to 2 are
        // bad, 3 and 4 good. The order gives nothing away, since the pile is shuffled before it is
        // dealt.
        int badFiles = Rng.Range(2, 5);
        for (int i = 0; i < Files.Count; i++)
        {
            var file = Files[i];
            file.IsGoodFile = i >= badFiles;
            file.Owner.Name = (file.IsGoodFile ? "Good File " : "Bad File ") + i;
            // File 0 waits at X 200, file 1 at 220, and so on in steps of 20.
            file.Transform.Position = new Vector3(20 * (i + 10), 0, 0);
        }
    }

    private void GenerateEnvironment() => shredEnvironment = Assets.Instantiate("ShredLevelElements/Environment");

    private void UpdateRequiredStampsAndSignature()
    {
        requiredSignature = Rng.Pick(Signatures);
        int count = CalculateNumberOfRequiredStamps();
        orderedStamps = [.. Stamps.OrderBy(_ => Rng.Range(0, int.MaxValue))];
        // Cutting one shuffled list in two keeps the required and the wrong stamps apart. With six
        // stamps and a count of 2, the first two are required and the other four are wrong. Stamps
        // must hold at least as many as the count, or the slice throws.
        requiredStamps = orderedStamps[..count];
        wrongStamps = orderedStamps[count..];
    }

    private void GenerateShredableFiles()
    {
        var template = Assets.Load<Template>("ShredLevelElements/ShredableFile");
        for (int i = 0; i < numberOfFiles; i++)
            GenerateShredableFile(template);
    }

    private void GenerateShredableFile(Template file)
    {
        var shredable = file.Instantiate().Get<ShredableFile>();
        shredable.IsEnabled = false;
        shredable.FileType = new FileType();
        // Papers needs an entry for every layout in FileType, in the same order.
        shredable.Material.Texture = Papers[shredable.FileType.PaperTextureIndex];
        Files.Add(shredable);
    }

    private void ListenForPaint()
    {
        _listenedTexture = Scene.Get<PaintableTexture>();
        _listenedTexture.Modified += OnModified;
        // If no paint event arrives within half a second, the pile is started from here, so the
        // round cannot hang.
        LevelScope.After(PaintPatience, () =>
        {
            if (_listenedTexture is null)
                return;

            GameLog.Warning($"No stamp has landed on {_listenedTexture.Owner}; the pile starts without it.");
            OnModified(isPreview: false);
        });
    }

    private void OnModified(bool isPreview)
    {
        // Unsubscribing first means that the pile is dealt once, however many paint events follow,
        // and that the timeout finds null and returns.
        StopListening();
        LevelScope.After(Clock.PhysicsStep, ShuffleAndActivate);
    }

    private void StopListening()
    {
        _listenedTexture?.Modified -= OnModified;
        _listenedTexture = null;
    }

    private void ShuffleAndActivate()
    {
        ShuffleFileTransforms();
        // With five files the wait is 0.3 + 0.15 * 5 = 1.05 seconds. The last file sets off at 0.6
        // and lands at 0.9, so the pile is at rest before play begins.
        LevelScope.After(fileMovementDuration + betweenFileDelay * numberOfFiles, () =>
        {
            var manager = Scene.Get<ShredLevelManager>();
            // This puts the file index back to -1, and the activation then raises it to 0, the top
            // of the pile.
            manager.InitializeParameters();
            manager.ActivateNewShredableFile();
        });
    }

    private void ShuffleFileTransforms()
    {
        var pile = Files.Shuffle();
        for (int i = 0; i < pile.Count; i++)
        {
            // The pile is laid from the end of the list, so the last entry lies at the foot and
            // entry 0 on top. With five files, entry 0 rests 0.08 above the foot and is the first
            // in play.
            var file = pile[^(i + 1)];
            // Kept on the file as well, because a file dropped in the wrong place flies back to
            // this spot and this turn.
            file.StartingPosition = PileFoot
                + new Vector3(Rng.Range(-PileScatter, PileScatter), FileThickness * i, Rng.Range(-PileScatter, PileScatter));
            file.Transform.Position = file.StartingPosition + DealtFrom;
            file.Transform.MoveTo(file.StartingPosition, fileMovementDuration).Delayed(betweenFileDelay * i);

            file.StartingRotation = new Vector3(0, Rng.Range(-10, 10), 0);
            file.Transform.EulerAngles = file.StartingRotation;
        }

        ShredLevelManager.shredableFiles = pile;
    }

    private void ClearParameters()
    {
        // The list and the shredder flag are static and would otherwise carry over into the next
        // level.
        StopListening();
        Files.Clear();
        ShredLevelManager.isShredderActivated = false;
    }

    private void GameManager_OnLevelSkipped() => GameIgniter.Instance.gameManager.EndLevel();
}
