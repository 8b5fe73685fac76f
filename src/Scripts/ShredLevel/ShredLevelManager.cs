/*
 * Plays the pile one file at a time: a dropped file calls SendToShred or SendToApproved, which
 * judges it, enables the next file and starts a routine for the journey. The verdict is therefore
 * known before the file arrives, and journeys can overlap. ControlLevelEnd runs as each journey
 * ends and turns a waiting verdict into the win or the retry. InitializeParameters must run before
 * the first file of each round is activated.
 */
using Core.Controllers;

namespace ShredLevel;

/// <summary>Puts the files into play in turn, takes each to where it was dropped, and calls the win or the loss.</summary>
public sealed class ShredLevelManager : Component
{
    private const float TurnSeconds = 0.25f;
    private const float TravelSeconds = 0.5f;
    private const float ShredSeconds = 1;
    private const float BoxFloor = 2;
    private const float SpacingInBox = 0.03f;

    /// <summary>The pile, from the top down.</summary>
    internal static List<ShredableFile> shredableFiles = [];
    internal static bool isShredderActivated;

    internal LevelStatus levelStatus;
    internal int currentFileIndex = -1;
    internal int ApprovedFileIndex;
    private ShredableFile currentFile = null!;
    private Shredder shredder = null!;
    private Vector3 shredderEntrance;
    private Vector3 shredderExit;
    private ApprovedBox approvedBox = null!;

    private static ShredLevelUI Panel => Scene.Get<ShredLevelUI>();

    public void InitializeParameters()
    {
        shredder = Scene.Get<Shredder>();
        approvedBox = Scene.Get<ApprovedBox>();
        shredderEntrance = shredder.Owner.GetInChildren<ShredderEntrance>().Transform.Position;
        // The shredder's own position at the height of its entrance, so the file slides through
        // level.
        shredderExit = shredder.Transform.Position with { Y = shredderEntrance.Y };

        isShredderActivated = false;
        ApprovedFileIndex = 0;
        levelStatus = LevelStatus.Usual;
        currentFileIndex = -1;
    }

    public void ActivateNewShredableFile()
    {
        currentFileIndex++;
        // The index has already moved on, and after the last of five files it is 5, past the end
        // of the list. By then the status is no longer Usual, so this return also guards the
        // lookup below.
        if (levelStatus != LevelStatus.Usual)
            return;

        currentFile = shredableFiles[currentFileIndex];
        currentFile.IsEnabled = true;
    }

    public void SendToShred(ShredableFile file)
    {
        // Shuts the shredder to further drops until OnShreddingCompleted. Approvals can still go
        // on meanwhile.
        isShredderActivated = true;
        // The verdict must come before the activation: it compares the index of the file just
        // dropped, and the activation then moves that index on and reads the new status.
        UpdateLevelStatus(isPlacedCorrect: !file.IsGoodFile);
        ActivateNewShredableFile();
        LevelScope.Run(Shred(file));
    }

    public void SendToApproved(ShredableFile file)
    {
        UpdateLevelStatus(isPlacedCorrect: file.IsGoodFile);
        ActivateNewShredableFile();
        LevelScope.Run(Approved(file));
    }

    private static void ControlFailure(ShredableFile file)
    {
        // Shredding a good file is the mistake that loses the round, and it shows as soon as the
        // file enters the shredder. A bad file never gets to the tray, because ShredableFile sends
        // it back to the pile.
        if (file.IsGoodFile)
            Panel.OnFailureStarted();
    }

    private static void DeactivateOldShredableFile(ShredableFile file) => file.Owner.SetActive(false);

    private static void FinishLevel()
    {
        Panel.Deactivate();
        GameIgniter.Instance.gameManager.EndLevel();
    }

    private void UpdateLevelStatus(bool isPlacedCorrect)
    {
        // The first verdict stands. Whatever is dropped later cannot change it.
        if (levelStatus != LevelStatus.Usual)
            return;

        // The file is the last when its index plus one equals the count, as 4 + 1 does with five
        // files. If the end of the level cannot be claimed, the status goes straight to Completed,
        // and ControlLevelEnd then does nothing.
        if (!isPlacedCorrect)
            levelStatus = LevelStatus.FalsePlaced;
        else if (shredableFiles.Count == currentFileIndex + 1)
            levelStatus = LevelScope.TryEnd() ? LevelStatus.LastPaperPlaced : LevelStatus.Completed;
    }

    private IEnumerator<Wait> Shred(ShredableFile file)
    {
        file.Transform.TurnTo(Vector3.Zero, TurnSeconds);
        file.Transform.MoveTo(shredderEntrance, TravelSeconds);
        yield return Wait.Seconds(TravelSeconds);

        OnShreddingStarted(file);
        yield return Wait.Seconds(ShredSeconds);

        OnShreddingCompleted(file);
    }

    private IEnumerator<Wait> Approved(ShredableFile file)
    {
        // Approved files stack up: the first lies at height 2, the second at 2.03, the third at
        // 2.06.
        var place = approvedBox.Transform.Position with { Y = BoxFloor + SpacingInBox * ApprovedFileIndex };
        file.Transform.MoveTo(place, TravelSeconds);
        file.Transform.TurnTo(Vector3.Zero, TurnSeconds);
        yield return Wait.Seconds(TravelSeconds);

        ApprovedFileIndex++;
        OnApprovalCompleted(file);
    }

    private void OnShreddingStarted(ShredableFile file)
    {
        file.Transform.MoveTo(shredderExit, ShredSeconds);
        shredder.ActivateShred(file.Material);
        ControlFailure(file);
    }

    private void OnShreddingCompleted(ShredableFile file)
    {
        isShredderActivated = false;
        shredder.DeactivateShred();
        // Switched off rather than destroyed, so that a retry can bring the file back with its
        // paint.
        DeactivateOldShredableFile(file);

        // An approval that ended meanwhile has already closed the level, before there was a retry button to wake.
        if (file.IsGoodFile && levelStatus == LevelStatus.Completed)
            Panel.OnFailureEnded();
        ControlLevelEnd();
    }

    private void OnApprovalCompleted(ShredableFile file)
    {
        file.IsEnabled = false;
        ControlLevelEnd();
    }

    private void ControlLevelEnd()
    {
        // The status becomes Completed before anything else happens, so the outcome is played
        // once. If the last file is approved while another is still in the shredder, the approval
        // ends the level and the shredding then finds nothing left to do.
        if (levelStatus == LevelStatus.LastPaperPlaced)
        {
            levelStatus = LevelStatus.Completed;
            FinishLevel();
        }
        else if (levelStatus == LevelStatus.FalsePlaced)
        {
            levelStatus = LevelStatus.Completed;
            Panel.OnFailureEnded();
        }
    }
}
