namespace PhoneLevel.Logic;

/// <summary>The casing round the dial: a press on it is the telephone's, but picks no digit.</summary>
public sealed class TelephoneBody : Component
{
    internal Telephone _telephone = null!;

    protected override void OnPointerPress() => _telephone.OnPressed();
}
