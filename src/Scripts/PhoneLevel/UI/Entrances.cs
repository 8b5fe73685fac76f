namespace PhoneLevel.UI;

internal static class Entrances
{
    /// <summary>From nothing to the panel's own scale, which an entrance still under way has to reach first.</summary>
    public static Tween GrowIn(this UiRect panel, float seconds)
    {
        panel.CompleteTweens();
        var restingScale = panel.LocalScale;
        panel.LocalScale = Vector3.Zero;
        return panel.ScaleTo(restingScale, seconds);
    }
}
