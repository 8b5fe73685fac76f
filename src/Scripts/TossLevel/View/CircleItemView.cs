namespace TossLevel.View;

/// <summary>One of the balls that a level asks for.</summary>
public sealed class CircleItemView : Component
{
    internal Image _fillImage = null!;

    public void SetFill(bool isFilled) => _fillImage.Owner.SetActive(isFilled);
}
