/*
 * Runs one elevator level from OnEnable to OnDisable. Loading the level raises an event that hands
 * over the target head count, and the panel is then set up from it before the lobby and the car
 * are created. A win, a loss and a skip reach it as static events: a win closes the panel after a
 * pause, a loss leaves it open, and a skip moves on to the next level at once.
 */
using Core.Controllers;
using ElevatorLevel.Data;

/// <summary>The elevator entry: builds the lobby and the car, and clears them away. The pooler is enabled after it.</summary>
public sealed class ElevatorLevelGenerator : LevelGenerator
{
    private const float PanelLingerSeconds = 1;

    private SceneObject? elevatorEnvironment;
    private Elevator? elevator;
    private int _totalNumberOfPeopleToFill;

    /// <summary>
    /// Looked up at each use and not kept. The code relies on the panel being registered before the
    /// level is enabled.
    /// </summary>
    private static ElevatorUI Panel => UIContext.GetElement<ElevatorUI>()!;

    protected override void OnEnable()
    {
        // The handlers are attached before LoadLevel, which raises OnLevelLoaded during the call.
        // Attached later, the head count would still be 0 when InitializeLevel passes it to the
        // panel.
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
        ElevatorLevelManager.OnLevelLoaded += ElevatorLevelManager_OnLevelLoaded;
        ElevatorLevelManager.OnLevelEnded += ElevatorLevelManager_OnLevelEnded;
        ElevatorLevelManager.LoadLevel();
        InitializeLevel();
    }

    /// <summary>
    /// The static events outlive this component, so the handlers come off even when quitting, while
    /// the clearing is left out then.
    /// </summary>
    protected override void OnDisable()
    {
        if (!GameManager.IsApplicationQuitting)
            ClearLevel();
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
        ElevatorLevelManager.OnLevelLoaded -= ElevatorLevelManager_OnLevelLoaded;
        ElevatorLevelManager.OnLevelEnded -= ElevatorLevelManager_OnLevelEnded;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Elevator;

    protected override void InitializeLevel()
    {
        // Removing first means that a second call still leaves just one subscription.
        GameEventManager.OnColorChanged -= GameEventManager_OnColorChanged;
        GameEventManager.OnColorChanged += GameEventManager_OnColorChanged;
        Panel.Activate();
        Panel.Init(ElevatorLevelManager.CurrentLevel.TotalGivenElevatorMoves, _totalNumberOfPeopleToFill);
        elevatorEnvironment = Assets.Instantiate("ElevatorLevelElements/ElevatorEnvironment");
        elevator = Assets.Instantiate("ElevatorLevelElements/Elevator").Get<Elevator>();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        Panel.Deactivate();
        (Transform.Parent ?? Transform).Owner.GetInChildren<OfficePersonPooler>(includeInactive: true).CollectAllPeople();
        elevatorEnvironment?.Destroy();
        // Goes after the riders are collected: a passenger parented to the car would otherwise be
        // destroyed with it instead of returning to the pool.
        elevator?.Owner.Destroy();
        GameEventManager.OnColorChanged -= GameEventManager_OnColorChanged;
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(-8.1f, 48.46f, -34.18f), angles: new(46.8f, 14.4f, 0), fieldOfView: 61.92741f);
        PlaceLight(angles: new(116.874f), intensity: 1.2f, shadowStrength: 0.639f);
    }

    private void GameManager_OnLevelSkipped()
    {
        Panel.Deactivate();
        ElevatorLevelManager.CurrentLevelIndex++;
        // Lets the next LoadLevel choose by the raised index instead of returning early.
        ElevatorLevelManager.IsDuringLevel = false;
        GameIgniter.Instance.gameManager.EndLevel();
    }

    private void ElevatorLevelManager_OnLevelLoaded(LevelData level) =>
        _totalNumberOfPeopleToFill = level.TotalPeopleAmountToPassLevel;

    /// <summary>
    /// After a loss the panel must stay, because it holds the retry button.
    /// </summary>
    private void ElevatorLevelManager_OnLevelEnded(bool isWon)
    {
        if (isWon)
            LevelScope.After(PanelLingerSeconds, Panel.Deactivate);
    }

    /// <summary>The lobby takes its colours from its own themes.</summary>
    private void GameEventManager_OnColorChanged(bool nextColor) { }
}
