namespace PhoneLevel.View;

/// <summary>The dot of one page.</summary>
public sealed class CircleIndexView : Component
{
    internal Transform _fillImage = null!;

    public void SetFill(bool isFilled) => _fillImage.Owner.SetActive(isFilled);
}
