/*
 * Gates the dial on the state of the phone book and passes dialed digits on through one signal.
 * Both inputs start disabled; opening the correct page enables the one that InputInUse picks, and
 * a page change switches it off again. Both are subscribed to while this component is enabled, so
 * listeners of _onDigitDialed need not know which is in use.
 */
using Core.Controllers;

namespace PhoneLevel.Logic;

/// <summary>Lets the dial work while the right page is open, and points at the book when it is not.</summary>
public sealed class Telephone : Component
{
    private const float ShakeSeconds = 0.45f;
    private static readonly Vector3 ShakeStrength = new(0.375f, 0, 0);

    internal Transform _phoneBookTransform = null!;
    internal ITelephoneInput _turnInput = null!;
    internal ITelephoneInput _tapInput = null!;
    internal readonly IntEvent _onDigitDialed = new();
    private Vector3 _phoneBookPosition;

    /// <summary>
    /// Without a GameIgniter there is no setting to read, so the turning dial is used.
    /// </summary>
    public static bool ShouldUseTabInput => !GameIgniter.IsNull && GameIgniter.Instance.Config.Model.Telephone_UseTabInput;

    public bool CanTakeInput { get; private set; }

    private ITelephoneInput InputInUse => ShouldUseTabInput ? _tapInput : _turnInput;

    protected override void OnEnable()
    {
        _turnInput.OnDigitDialed += TurnInput_OnDigitDialed;
        _tapInput.OnDigitDialed += TapInput_OnDigitDialed;
    }

    protected override void OnStart()
    {
        _phoneBookPosition = _phoneBookTransform.Position;
        _turnInput.Enabled = _tapInput.Enabled = false;
    }

    protected override void OnDisable()
    {
        _turnInput.OnDigitDialed -= TurnInput_OnDigitDialed;
        _tapInput.OnDigitDialed -= TapInput_OnDigitDialed;
    }

    protected override void OnPointerPress() => OnPressed();

    public void OnPressed()
    {
        if (CanTakeInput)
            return;

        // The shake ends by setting the position stored in OnStart, so that no offset is left on
        // the book.
        _phoneBookTransform.Shake(ShakeSeconds, ShakeStrength, vibrato: 30, randomness: 30)
            .Then(() => _phoneBookTransform.Position = _phoneBookPosition);
    }

    public void PhoneBook_OnPageChanged(int index) => InputInUse.Enabled = CanTakeInput = false;

    public void PhoneBook_OnCorrectPageOpened() => InputInUse.Enabled = CanTakeInput = true;

    private void TurnInput_OnDigitDialed(int digit) => _onDigitDialed.Raise(digit);

    private void TapInput_OnDigitDialed(int digit) => _onDigitDialed.Raise(digit);
}
