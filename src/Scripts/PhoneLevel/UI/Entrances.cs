namespace PhoneLevel.UI;

internal static class Entrances
{
    /// <summary>From nothing to the panel's own scale. An entrance still under way arrives first, or that scale would be lost.</summary>
    public static Tween GrowIn(this UiRect panel, float seconds)
    {
        panel.CompleteTweens();
        var restingScale = panel.LocalScale;
        panel.LocalScale = Vector3.Zero;
        return panel.ScaleTo(restingScale, seconds);
    }
}
