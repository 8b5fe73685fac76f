namespace Tarrowin.Content.UI;

/// <summary>Lets a card spring to its size as it appears. On real time, because a prompt may hold the game.</summary>
public sealed class PopUp : Component
{
    private const float FirstScale = 0.85f;
    private const float Seconds = 0.28f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(FirstScale);
        Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
