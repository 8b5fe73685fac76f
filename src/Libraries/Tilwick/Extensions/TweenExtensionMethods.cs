namespace Tilwick.Extensions;

public static class TweenExtensionMethods
{
    /// <summary>Jumps a tween or a sequence to its end, if there is one and it still runs.</summary>
    public static void SafeComplete(this Tween? tweener, bool withCallbacks = true) => tweener?.Complete(withCallbacks);

    public static void SafeKill(this Sequence? sequence) => sequence?.Stop();

    /// <summary>Counts the label from one number to another.</summary>
    public static Tween TweenNumberIncrease(this Label source, int fromValue, int toValue, float duration)
    {
        // In doubles: a float cannot hold every large score.
        void Show(float share) => source.Text = ((int)Math.Round(double.Lerp(fromValue, toValue, share))).ToDottedString();

        return Tween.Number(0, 1, duration, Show).TiedTo(source);
    }
}
