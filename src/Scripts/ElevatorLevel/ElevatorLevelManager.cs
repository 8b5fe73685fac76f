/*
 * Keeps the state of the level and judges each ride. LoadLevel picks the level from the saved
 * index and announces it; the pooler then fills OfficePeople with as many riders as the level asks
 * for. When the car has risen, OnElevatorRised counts and pools the riders in it, checks for a
 * win, then for the last ride, and otherwise resets the car. The level and the head count are
 * static, so other classes read them without an instance, while the ride count belongs to the
 * component.
 */
using Core.Controllers;
using ElevatorLevel.Data;
using Helper.Variables;

/// <summary>Picks the level, counts the riders of each ride, and decides win and loss.</summary>
public sealed class ElevatorLevelManager : Component
{
    public const string ProgressKey = "Elevator-CurrentLevelIndex";

    private const float HapticInterval = 0.04f;

    /// <summary>
    /// Null until the first LoadLevel, so CurrentLevel and PeopleLeftToPick are of use only after
    /// it.
    /// </summary>
    private static LevelData _currentLevel = null!;

    internal ElevatorLevelColorTheme colorTheme = null!;

    private Elevator? elevator;
    private float hapticTimer;
    /// <summary>
    /// Finished rides that did not win, counted since the component was last enabled.
    /// </summary>
    private int elevatorMoves;

    public static event Action<LevelData>? OnLevelLoaded;

    /// <summary>True for a win.</summary>
    public static event Action<bool>? OnLevelEnded;

    public static event Action? OnPeoplePickedUp;

    public static SavedInt CurrentLevelIndex { get; set; } = new(ProgressKey);

    /// <summary>A loss leaves this true, so that a retry plays the same level.</summary>
    public static bool IsDuringLevel { get; set; }

    public static int TotalPickedPeopleCount { get; private set; }

    /// <summary>
    /// Riders stay listed after they go back to the pool; their state tells whether they still
    /// matter.
    /// </summary>
    public static List<OfficePerson> OfficePeople { get; } = [];

    public static LevelData CurrentLevel => _currentLevel;

    public static int PeopleLeftToPick => _currentLevel.TotalPeopleAmountToPassLevel - TotalPickedPeopleCount;

    private Elevator Car => elevator ??= Scene.Get<Elevator>();

    protected override void OnEnable() => InitializeParameters();

    protected override void OnFrame()
    {
        if (Pointer.IsHeld && Elevator.ElevatorState == ElevatorState.ElevatorWaiting)
            Vibrate();
    }

    /// <summary>Past the end of the list the last level repeats, while the themes keep going round.</summary>
    public static void LoadLevel()
    {
        // The early return also skips OnLevelLoaded, so listeners keep what the last load gave
        // them.
        if (IsDuringLevel)
            return;

        var levels = LevelContainer.Instance.Levels;
        // With 10 levels, a saved index of 12 gives levels[9]. The list must not be empty, since
        // Math.Clamp throws when its maximum is below its minimum.
        _currentLevel = levels[Math.Clamp(CurrentLevelIndex, 0, levels.Length - 1)];
        ThemeContainer.Instance.ApplyTheme(CurrentLevelIndex);
        OnLevelLoaded?.Invoke(_currentLevel);
        IsDuringLevel = true;
    }

    public static void IncreasePickedPeopleCount(int amount) => TotalPickedPeopleCount += amount;

    public void OnElevatorRised()
    {
        if (!IsDuringLevel)
            return;

        DeactivatePeopleIntheElevator();
        OnPeoplePickedUp?.Invoke();
        // The win is checked first, so filling the target on the last ride wins. The car is reset
        // only if the level goes on.
        if (!ControlLevelEnd() && !ControlForElevatorMovesPassedThePossibleMoves())
            ResetElevator();
    }

    /// <summary>
    /// Goes straight to the loss: no icon is ticked and no ride is counted.
    /// </summary>
    public void OnElevatorExploded()
    {
        DeactivatePeopleIntheElevator();
        Lose();
    }

    /// <summary>Puts up to eight passengers in the car, who are not counted. No shipped level does.</summary>
    public void PreFillElevator()
    {
        float height = Car.Owner.GetInChildren<Renderer>().Bounds.Center.Y + 1.5f;
        for (int left = DrawPassengerCount(); left > 0; left--)
        {
            var person = OfficePersonPooler.Instance.GetPerson();
            // Switched on before he is placed, because OnEnable moves a rider to a random spot in
            // the field.
            person.Owner.SetActive(true);
            person.Transform.Position = new Vector3(Rng.Range(-6f, 6f), height, Rng.Range(-3.5f, 3.5f));
            person.Get<Collider>().IsEnabled = true;
            // This state keeps OnFrame from calling Enter, so the passenger is never added to the
            // head count.
            person.currentState = OfficePersonState.alwaysInElevator;
            person.Get<Body>().Locks = AxisLocks.All;
            person.Transform.SetParent(Car.Transform);
        }
    }

    /// <summary>0 to 8. Each count weighs one less than the one before.</summary>
    private static int DrawPassengerCount()
    {
        // The weights run 16, 15, down to 8, which add up to 108.
        const int firstWeight = 16, totalWeight = 108;
        int count = 0;
        // Takes off one weight after another until the draw fits in the next. A draw of 20 loses
        // 16, and the 4 left is below 15, so the count is 1. A draw of 107 loses 100 in eight
        // steps and gives 8.
        for (int draw = Rng.Range(0, totalWeight); draw >= firstWeight - count; count++)
            draw -= firstWeight - count;
        return count;
    }

    private static void Lose()
    {
        if (!LevelScope.HasEnded)
            OnLevelEnded?.Invoke(false);
    }

    private void InitializeParameters()
    {
        // The car is built anew for each level, so a kept reference would point to the destroyed
        // one.
        elevator = null;
        TotalPickedPeopleCount = 0;
        elevatorMoves = 0;
    }

    private void DeactivatePeopleIntheElevator()
    {
        foreach (var person in OfficePeople)
        {
            // Pooling resets the state to WalkingtoField, so nobody is counted again on a later
            // ride.
            if (person.currentState == OfficePersonState.Rising)
                IncreasePickedPeopleCount(1);
            if (person.currentState is OfficePersonState.Rising or OfficePersonState.alwaysInElevator)
                OfficePersonPooler.Instance.ReturnToPool(person);
        }
    }

    private bool ControlLevelEnd()
    {
        // TryEnd is asked only once nobody is left, so an unfinished ride does not touch the end
        // of the level.
        if (PeopleLeftToPick != 0 || !LevelScope.TryEnd())
            return false;

        CurrentLevelIndex++;
        OnLevelEnded?.Invoke(true);
        IsDuringLevel = false;
        GameIgniter.Instance.gameManager.EndLevel();
        return true;
    }

    private bool ControlForElevatorMovesPassedThePossibleMoves()
    {
        // With 3 rides given, the third one that does not win loses the level.
        elevatorMoves++;
        if (elevatorMoves != _currentLevel.TotalGivenElevatorMoves)
            return false;

        Lose();
        return true;
    }

    private void ResetElevator()
    {
        var car = Car.Owner;
        car.SetActive(false);
        car.SetActive(true);
    }

    private void Vibrate()
    {
        // At 60 frames a second it plays on every third frame: 0.033 s is not enough and 0.05 s
        // is.
        hapticTimer += Clock.DeltaTime;
        if (hapticTimer <= HapticInterval)
            return;

        hapticTimer = 0;
        Haptics.Play(Haptic.Light);
    }
}
