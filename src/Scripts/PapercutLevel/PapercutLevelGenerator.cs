/*
 * Builds two stacks of sheets of random kind and width, sets a cutter above the taller one, and
 * places camera and light to suit its height. InitializeLevel draws the sheet count first, because
 * StackHeight depends on it. Stack links each sheet to the one below and hands the finished pile
 * to a StackFront. ClearLevel removes the objects and restores the background saved at the start,
 * while the loaded templates are kept for the next build.
 */
using Core.Controllers;

namespace PapercutLevel;

/// <summary>The paper-cut entry: a tall stack, a short one beside it, and a cutter above them.</summary>
public sealed class PapercutLevelGenerator : ManagedLevelGenerator
{
    public const string LevelIndexKey = "PapercutLevelIndex";

    private const int FewestPapers = 200;
    private const int MostPapers = 250;
    private const float CutterClearance = 5;
    private const float SecondStackHeight = 14;

    /// <summary>From a stack's middle to the edge that all its sheets share.</summary>
    private const float FlushEdge = 17;

    /// <summary>
    /// Tied to Cutter: 36 to the left is its jump, and with this object at height 0 the stack
    /// stands from -15 to about -1, the two depths that Cutter checks.
    /// </summary>
    private static readonly Vector3 SecondStackOffset = new(-36, -15, 0);

    internal PapercutConfig configuration = null!;
    internal Color levelColor = Color.Hex(0xEE9ADF).WithAlpha(0);
    internal int numberOfPapers;

    private Template[]? papers;
    private Template[]? cutters;
    private SceneObject cutter = null!;
    private SceneObject environment = null!;
    private readonly List<SceneObject> fronts = [];
    private Color initialColor;

    internal static int LevelIndex
    {
        get => Preferences.GetInt(LevelIndexKey);
        set => Preferences.SetInt(LevelIndexKey, value);
    }

    /// <summary>
    /// With sheets 0.1 thick, 220 of them give 22 upwards.
    /// </summary>
    private Vector3 StackHeight => Vector3.Up * (configuration.PaperThickness * numberOfPapers);

    public override string GetLevelName() => LocalizedTexts.FinishDesc_PaperCut;

    protected override void InitializeLevel()
    {
        numberOfPapers = Rng.Range(FewestPapers, MostPapers + 1);
        // Has to be read before the next line overwrites it, as ClearLevel puts it back.
        initialColor = Camera.Main.Background;
        Camera.Main.Background = levelColor;
        papers ??= Assets.LoadAll<Template>("PapercutLevelElements/Papers/");
        cutters ??= Assets.LoadAll<Template>("PapercutLevelElements/Cutters/");

        environment = Assets.Instantiate("PapercutLevelElements/Environment");
        // The saved index keeps growing, so the cutters come round again after the last.
        cutter = cutters[Maths.Wrap(LevelIndex, cutters.Length)].Instantiate();
        cutter.Transform.Position += StackHeight + Vector3.Up * CutterClearance;

        Stack(papers, numberOfPapers, Transform.Position);
        // The cast drops the fraction: at a thickness of 0.3, 46.67 becomes 46 sheets.
        Stack(papers, (int)(SecondStackHeight / configuration.PaperThickness), Transform.Position + SecondStackOffset);
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        // RelocateLightAndCamera turns the light white, so its colour is set again here.
        Scene.Get<Light>().Color = Color.Hex(0xFFF4D6);
        Camera.Main.Background = initialColor;
        cutter.DestroyNow();
        environment.DestroyNow();
        foreach (var front in fronts)
            front.DestroyNow();
        fronts.Clear();
        // Searched for in the scene and not kept in a list, since cutting adds pieces with a Paper
        // of their own.
        foreach (var paper in Scene.FindAll<Paper>())
            paper.Owner.DestroyNow();
    }

    protected override void RelocateLightAndCamera()
    {
        var position = new Vector3(-86.1f, 58.1f, 100.5f) + StackHeight;
        PlaceCamera(position, angles: new(27.679f, 139.588f, 0.67f), fieldOfView: 34);
        PlaceLight(angles: new(50, 71.173f, 0), intensity: 1, shadowStrength: 1).Color = Color.White;
    }

    private void Stack(Template[] kinds, int count, Vector3 foot)
    {
        Ledge? below = null;
        var sheets = new List<Paper>(count);
        for (int i = 0; i < count; i++)
        {
            var place = foot + Vector3.Up * (i * configuration.PaperThickness);
            var sheet = Rng.Pick(kinds).Instantiate(place, Quaternion.Identity).Transform;
            float width = sheet.LocalScale.X + Rng.Range(-1f, 1f);
            sheet.LocalScale = sheet.LocalScale with { X = width, Y = configuration.PaperThickness };
            // Lines up the right ends at 17 whatever the width: 30 shifts by 2 and ends at 2 + 15,
            // 31 shifts by 1.5 and ends at 1.5 + 15.5. The uneven ends are all on the left.
            sheet.Position += Vector3.Right * (FlushEdge - width / 2);

            var ledge = sheet.Owner.Get<Ledge>();
            // Laying a sheet fits the ledge of the one below, which reads the size and position of
            // both, so this has to follow the scaling and the shift.
            if (below is not null)
                ledge.LayOn(below);
            below = ledge;
            sheets.Add(ledge.Get<Paper>());
        }

        var front = Assets.Instantiate("PapercutLevelElements/Stack front");
        // Cover numbers the sheets by their place in the list, so they must come from the bottom
        // up.
        front.Get<StackFront>().Cover(sheets);
        fronts.Add(front);
    }

    protected override void GameManager_OnLevelSkipped()
    {
        // Counts as progress, so a skip also brings the next cutter.
        LevelIndex++;
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
