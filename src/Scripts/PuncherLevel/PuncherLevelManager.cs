/*
 * Runs the punching game as a loop: SendNewPaper sends out a sheet with its arm, a tap starts the
 * Punch routine, and AfterPunched decides after a pause what comes next. The verdict on a sheet
 * comes in through OnGoodPunched, OnBadPunched or OnNoPunched, and the loop goes on only while the
 * good punches keep up with the sheets sent. The static flags are shared state, so
 * InitializeParameters has to reset them for each run. RestartLevel starts a new run on the level
 * that is already built.
 */
using Core.Controllers;
using Vexa.Core;

namespace PuncherLevel;

/// <summary>Sends the sheets one by one, punches at a tap, and counts the good punches.</summary>
public sealed class PuncherLevelManager : Component
{
    internal const int RequiredPunches = 5;

    private const float FirstSheetDelay = 1.5f;
    private const float FirstInputDelay = 2.5f;
    private const float PauseAfterPunch = 1.5f;
    private const float FailureDelay = 0.8f;
    private const float WinShift = 1.2f;
    private const float WinShiftSeconds = 0.5f;
    private const float WinDelay = 0.8f;

    internal static bool isLevelCompleted;
    internal static bool isInputEnabled;

    /// <summary>From a bad punch or a sheet gone by unpunched until the retry.</summary>
    internal static bool isAttemptLost;

    /// <summary>How many sheets have been sent in this run.</summary>
    internal static int currentPaperIndex;

    internal int numberOfGoodPunches;
    internal PunchablePaper? punchablePaper;
    private Arm arm = null!;
    private Puncher? puncher;
    private PuncherObject? puncherObject;
    private PuncherLevelUI puncherLevelUI = null!;
    private Template? _paperTemplate;
    private Template? _armTemplate;

    private static PuncherLevelGenerator Generator => Scene.Get<PuncherLevelGenerator>();

    protected override void OnEnable()
    {
        // This comes first because it also finds the panel that Initialize is called on below.
        // Input opens at 2.5 seconds, one second after the first sheet is sent.
        InitializeParameters();
        Generator.BuildLevel();
        puncherLevelUI.Initialize();
        LevelScope.After(FirstSheetDelay, SendNewPaper);
        LevelScope.After(FirstInputDelay, () => isInputEnabled = true);
    }

    protected override void OnDisable() => ClearOldPapers();

    protected override void OnFrame()
    {
        if (!VexaReview.Instance.IsRateUsActive && isInputEnabled && Pointer.WentDownInScene && !LevelScope.HasEnded)
            LevelScope.Run(Punch());
    }

    public void OnGoodPunched()
    {
        // The icon is ticked before the count goes up, so the count serves as a zero-based index:
        // the first good punch ticks icon 0 and the fifth icon 4.
        puncherLevelUI.UpdateIcons(numberOfGoodPunches);
        numberOfGoodPunches++;
        arm.ArmHappy();
        // This only claims the end of the level. The win itself is played by AfterPunched, once
        // the pause in Punch is over.
        if (numberOfGoodPunches == RequiredPunches)
            LevelScope.TryEnd();
    }

    public void OnBadPunched()
    {
        isAttemptLost = true;
        arm.ArmAngry();
        LevelScope.After(FailureDelay, OnLevelFailed);
    }

    public void OnNoPunched()
    {
        isAttemptLost = true;
        // No punch has closed the input for this sheet, so it is closed here. It stays closed
        // until RestartLevel.
        isInputEnabled = false;
        OnLevelFailed();
    }

    public void RestartLevel()
    {
        // The old pieces go before SendNewPaper makes new ones, or the new sheet would be swept
        // away with them. Input is opened after InitializeParameters, which shuts it.
        ClearOldPapers();
        InitializeParameters();
        puncherLevelUI.Initialize();
        Generator.InitializeParameters();
        isInputEnabled = true;
        SendNewPaper();
    }

    private static void ClearOldPapers()
    {
        foreach (var hand in Scene.FindAll<Arm>())
            hand.Owner.DestroyNow();
        foreach (var sheet in Scene.FindAll<PunchablePaper>())
            sheet.Owner.DestroyNow();
        foreach (var carrier in Scene.FindAll<Transporter>())
            carrier.Owner.DestroyNow();
    }

    private static void ShiftAside(Component piece) =>
        piece.Transform.MoveTo(Axis.Z, piece.Transform.Position.Z - WinShift, WinShiftSeconds);

    private void InitializeParameters()
    {
        isLevelCompleted = false;
        isInputEnabled = false;
        isAttemptLost = false;
        currentPaperIndex = 0;
        numberOfGoodPunches = 0;
        puncherLevelUI = Scene.Get<PuncherLevelUI>();
    }

    private void SendNewPaper()
    {
        _paperTemplate ??= Assets.Load<Template>("PuncherLevelElements/PunchablePaper");
        _armTemplate ??= Assets.Load<Template>("PuncherLevelElements/Arm");

        // The arm becomes a child of its sheet before either starts to move, so it travels along
        // with the sheet.
        punchablePaper = _paperTemplate.Instantiate().Get<PunchablePaper>();
        arm = _armTemplate.Instantiate().Get<Arm>();
        arm.Transform.SetParent(punchablePaper.Transform);
        arm.Come();
        punchablePaper.Move();
        // Counted after the sheet is sent, so it reads 1 while the first sheet is in play. Punch
        // passes on that one-based number.
        currentPaperIndex++;
    }

    private IEnumerator<Wait> Punch()
    {
        // Closed at once so that a second tap cannot punch the same sheet during the pause. Only a
        // good punch opens it again, through AfterPunched.
        isInputEnabled = false;
        // Both parts are looked up at the first punch and kept, then looked up again only if the
        // kept one no longer exists.
        if (!puncher.Exists())
            puncher = Scene.Get<Puncher>();
        if (!puncherObject.Exists())
            puncherObject = Scene.Get<PuncherObject>();

        puncher.Punch(currentPaperIndex);
        puncherObject.Punch();
        punchablePaper!.OnPunched(currentPaperIndex);
        Haptics.Play(Haptic.Medium);

        yield return Wait.Seconds(PauseAfterPunch);
        AfterPunched();
    }

    private void AfterPunched()
    {
        if (isLevelCompleted)
            return;

        // The win must be tested first, because at five good punches out of five sheets the second
        // test holds too. With three out of three, the fourth sheet is sent. With two out of three
        // neither branch runs, and the game waits for the retry.
        if (numberOfGoodPunches == RequiredPunches)
        {
            OnLevelCompleted();
        }
        else if (numberOfGoodPunches == currentPaperIndex)
        {
            isInputEnabled = true;
            SendNewPaper();
        }
    }

    private void OnLevelFailed()
    {
        if (!isLevelCompleted)
            puncherLevelUI.OnLevelFailed();
    }

    private void OnLevelCompleted()
    {
        // Set first, so that a late OnLevelFailed or AfterPunched does nothing. The pieces slide
        // for 0.5 seconds, the folder closes as they stop, and the level ends at 0.8 seconds.
        isLevelCompleted = true;
        ShiftAside(Generator.puncher);
        ShiftAside(Generator.folder);
        Scene.FindAll<Transporter>().ForEach(ShiftAside);

        LevelScope.After(WinShiftSeconds, Generator.folder.Close);
        LevelScope.After(WinDelay, () =>
        {
            puncherLevelUI.Deactivate();
            Haptics.Play(Haptic.Medium);
            GameIgniter.Instance.gameManager.EndLevel();
        });
    }
}
