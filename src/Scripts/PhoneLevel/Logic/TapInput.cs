namespace PhoneLevel.Logic;

/// <summary>The finger taps a digit, and the dial turns to the stop and back by itself.</summary>
public sealed class TapInput : DialInput
{
    private const float SpinSeconds = 0.4f;

    internal Telephone _telephone = null!;

    protected override void OnFrame()
    {
        if (Enabled && Pointer.WentUp && _selectedDigit is not null)
            Dial(_selectedDigit.Key);
    }

    private void Dial(int digit)
    {
        Enabled = false;
        float toStop = AngleFromPress(OnScreen(_needle.Position));
        Spin(0, toStop, SpinSeconds).Then(() => Spin(toStop, 0, SpinSeconds).Then(() =>
        {
            Report(digit);
            _selectedDigit = null;

            // The page may have been turned meanwhile.
            Enabled = _telephone.CanTakeInput;
            ClearHighlight();
        }));
    }
}
