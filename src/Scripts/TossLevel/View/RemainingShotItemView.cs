namespace TossLevel.View;

/// <summary>One of the balls that a level gives.</summary>
public sealed class RemainingShotItemView : Component
{
    internal Image _checkImage = null!;

    public void SetCheck(bool isActive) => _checkImage.Owner.SetActive(isActive);
}
