/*
 * Loops a hand that shows how the first digit is dragged to the stop. The level load works out the
 * path, opening the correct page starts Animate, and Animate runs again when its sequence ends.
 * The first dialed digit, right or wrong, stores the completed flag and destroys the object; if
 * the flag is already set, OnWake destroys it. The load must come before the page opens, or the
 * hand would have no path.
 */
using PhoneLevel.Data;
using PhoneLevel.Logic;

namespace PhoneLevel.View;

/// <summary>Carries the number's first digit round to the stop, until the player has dialed once.</summary>
public sealed class TutorialHandForTurnView : LevelListener
{
    public const string TutorialCompletedKey = "PhoneLevel-TutorialForTurnCompletedKey";

    private const float Hover = 0.2f;
    private const float ScaleSeconds = 0.2f;
    private const float TurnSeconds = 1;
    private const float PauseSeconds = 0.5f;

    internal SpriteRenderer _sprite = null!;
    internal TurnInput _input = null!;
    private Vector3[] _pathPoints = [];
    private Vector3 _initialLocalScale;
    private Vector3 _initialPosition;
    private Tween? _sequence;
    private bool _isPlaying;

    private static bool IsCompleted => Preferences.GetInt(TutorialCompletedKey) == 1;

    protected override void OnWake()
    {
        _initialLocalScale = Transform.LocalScale;
        _sprite.IsEnabled = false;
        if (IsCompleted)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        // Hides the hand while the finger is down and brings it back on release; other frames
        // leave the sprite as it is.
        if (_isPlaying && (Pointer.IsHeld || Pointer.WentUp))
            _sprite.IsEnabled = !Pointer.IsHeld;
    }

    public void PhoneBook_OnCorrectPageOpened()
    {
        if (!IsCompleted)
            Animate();
    }

    public void Telephone_OnDigitDialed(int digit)
    {
        Preferences.SetInt(TutorialCompletedKey, 1);
        _sequence?.Stop();
        Owner.Destroy();
    }

    protected override void LevelController_OnLevelLoaded(LevelData levelData)
    {
        // Takes the first character as a number: 7301 gives '7' - '0' = 7, and the path then
        // passes digit 7 / 2 = 3 on its way to the needle.
        int firstDigit = $"{levelData.DialContact.PhoneNumber}"[0] - '0';
        // Shifts the path by 0.2 against the hand's forward direction, so that it does not run
        // through the digits themselves.
        var lift = -Hover * Transform.Forward;
        _pathPoints =
        [
            _input.GetDigitPosition(firstDigit) + lift,
            _input.GetDigitPosition(firstDigit / 2) + lift,
            _input._needle.Position + lift,
        ];
        _initialPosition = _pathPoints[0];
    }

    private void Animate()
    {
        // Leafing away and back starts the hint again, and two of them would fight over the hand.
        _sequence?.Stop();
        _isPlaying = true;
        _sprite.IsEnabled = true;
        Transform.LocalScale = Vector3.Zero;
        Transform.Position = _initialPosition;
        _sequence = new Sequence()
            .Next(Transform.ScaleTo(_initialLocalScale, ScaleSeconds))
            .Next(Transform.MoveSmoothlyAlong(_pathPoints, TurnSeconds, subdivisions: 4).Eased(Ease.Linear))
            .Pause(PauseSeconds)
            .Next(Transform.ScaleTo(0, ScaleSeconds))
            .TiedTo(Owner)
            .Then(Animate);
    }
}
