/// <summary>One of the sheets to be punched, as the panel shows it.</summary>
public sealed class PunchIcon : Component
{
    internal Image _checkImage = null!;

    public void SetChecked(bool active) => _checkImage.Owner.SetActive(active);
}
