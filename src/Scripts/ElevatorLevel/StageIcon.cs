/// <summary>Stands for one of the level's rides.</summary>
public sealed class StageIcon : Component
{
    internal Image _checkImage = null!;

    public void SetChecked(bool isChecked) => _checkImage.Owner.SetActive(isChecked);
}
