/*
 * Runs a round of the stamp game. A tap starts a routine that judges it against the next place,
 * freezes the sheet and its marks, plays the press, leaves a mark and lets everything move again.
 * Between taps, each frame checks whether the next place has slipped by, which fails the round, or
 * the end has passed after the last stamp, which wins it. StampPaper supplies the position and
 * stops while the static isStamping is set.
 */
using Core.Controllers;
using Vexa.Core;

namespace StampLevel;

/// <summary>Judges each tap against the next place on the form, and watches for places that go by unstamped.</summary>
public sealed class StampLevelManager : Component
{
    private const float SecondsToImpact = 0.04f;
    private const float SecondsOnPaper = 0.45f;
    private const float WinDelay = 0.5f;

    internal static StampLevelType currentLevelType = null!;
    internal static bool isLevelCompleted;
    internal static bool IsInputEnabled;

    /// <summary>While a stamp is coming down, the sheet and its marks stand still.</summary>
    internal static bool isStamping;

    internal readonly List<Stamp> stamps = [];
    /// <summary>
    /// Tolerance on either side of a place, in texture offset: for a place at 0.80, a tap at 0.78
    /// passes and one at 0.84 fails.
    /// </summary>
    internal float stampThreshold = 0.03f;
    internal int currentStampPositionIndex;
    private ShadowPaper shadowPaper = null!;
    private Stamper stamper = null!;
    private StampLevelUI stampLevelUI = null!;
    private StampPaper stampPaper = null!;
    private Template _markTemplate = null!;

    private static List<float> Places => currentLevelType.StampPositions;

    protected override void OnEnable()
    {
        // The level has to exist first, because the texture and the places are read from its
        // StampLevelType.
        Scene.Get<StampLevelGenerator>().BuildLevel();
        InitializeParameters();
        stampLevelUI.Initialize();
        FindRequiredObjects();
        SetPaperTexture();
    }

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || isLevelCompleted || !IsInputEnabled || LevelScope.HasEnded)
            return;

        if (Pointer.WentDownInScene)
            LevelScope.Run(ControlAndStamp());
        ControlIsStampPassed();
    }

    public void RestartLevel()
    {
        // The marks must be destroyed before the parameters are reset, since the reset empties the
        // list that leads to them.
        ClearOldStamps();
        InitializeParameters();
    }

    private void InitializeParameters()
    {
        stamps.Clear();
        _markTemplate = Assets.Load<Template>("StampLevelElements/Stamp");
        stampLevelUI = Scene.Get<StampLevelUI>();
        isLevelCompleted = false;
        IsInputEnabled = true;
        isStamping = false;
        currentStampPositionIndex = 0;
        // Looked up here because on the first run the stampPaper field is still unset;
        // FindRequiredObjects fills it later.
        Scene.Get<StampPaper>().Initialize();
    }

    private void FindRequiredObjects()
    {
        stamper = Scene.Get<Stamper>();
        stampPaper = Scene.Get<StampPaper>();
        shadowPaper = Scene.Get<ShadowPaper>();
    }

    private void SetPaperTexture() => stampPaper.Get<Renderer>().Material.Texture = currentLevelType.PaperTexture;

    private IEnumerator<Wait> ControlAndStamp()
    {
        // The tap is judged before the first wait, at the offset where the sheet stands now. A
        // miss does not end the routine, so the press still plays out.
        ControlIsWellStamped();
        StopStampsAndPaper();
        stamper.OnStamped();

        yield return Wait.Seconds(SecondsToImpact);
        stampPaper.OnStamped();
        shadowPaper.OnStamped();

        yield return Wait.Seconds(SecondsOnPaper);

        // The sheet has had its turn in this frame. Marks let go before the animators have had theirs would creep ahead of it.
        yield return Wait.EndOfFrame;
        // The new mark starts moving as soon as it is enabled, so it is made only now, together
        // with the release of the sheet.
        ControlAndCreateNewStamp();
        ContinueStampsAndPaper();
    }

    private void ControlIsStampPassed()
    {
        float position = stampPaper.GetTextureOffset();
        // Only lateness counts here: with a place at 0.80 the round fails once the offset is
        // beyond 0.83. After the last place the index equals the count, and the first test keeps
        // the list from being read past its end.
        if (currentStampPositionIndex < Places.Count && position - Places[currentStampPositionIndex] > stampThreshold)
            OnLevelFailed();
        else if (currentStampPositionIndex == Places.Count && position > currentLevelType.LevelEndOffset)
            OnLevelCompleted();
    }

    private void ControlIsWellStamped()
    {
        // A tap after the last place is also a miss; testing the count first avoids an index out
        // of range.
        if (currentStampPositionIndex >= Places.Count
            || MathF.Abs(Places[currentStampPositionIndex] - stampPaper.GetTextureOffset()) > stampThreshold)
            OnLevelFailed();
        currentStampPositionIndex++;
    }

    private void ControlAndCreateNewStamp()
    {
        float position = stampPaper.GetTextureOffset();
        // A press outside the form's printed range is judged like any other but leaves no mark.
        if (currentLevelType.LevelStartingOffset < position && position < currentLevelType.LevelEndOffset)
            stamps.Add(_markTemplate.Instantiate().TiedToLevel().Get<Stamp>());
    }

    private void StopStampsAndPaper()
    {
        isStamping = true;
        foreach (var stamp in stamps)
            stamp.Stop();
    }

    private void ContinueStampsAndPaper()
    {
        isStamping = false;
        foreach (var stamp in stamps)
            stamp.Continue();
    }

    private void OnLevelFailed()
    {
        if (isLevelCompleted)
            return;

        // Besides blocking taps, this stops the checks in OnFrame, so a place gone by is not
        // reported again on the next frame.
        IsInputEnabled = false;
        stampLevelUI.OnLevelFailed();
    }

    private void OnLevelCompleted()
    {
        if (!LevelScope.TryEnd())
            return;

        // Set before the delay, so that nothing is judged and no failure is shown while the win
        // waits to be handed over.
        isLevelCompleted = true;
        LevelScope.After(WinDelay, () =>
        {
            stampLevelUI.Deactivate();
            StampLevelGenerator.LevelIndex++;
            GameIgniter.Instance.gameManager.EndLevel();
        });
    }

    private void ClearOldStamps()
    {
        foreach (var stamp in stamps)
            stamp.Owner.Destroy();
    }
}
