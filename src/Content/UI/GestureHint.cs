namespace Tarrowin.Content.UI;

/// <summary>A hand that waits for its cue and shows a gesture, unless the player is quicker. Presses go through it.</summary>
public sealed class GestureHint(Animator animator, Func<bool> isDue) : Component
{
    private const string Gesture = "Gesture";

    internal bool IsShowing => animator.State?.Name == Gesture;

    /// <summary>For games of timing, in which a hand that tapped at any other moment would show how to lose.</summary>
    public static SceneObject Tapping(float x, float fromBottom, Func<bool> isDue) =>
        Build(x, fromBottom, isDue, hand => new Clip(Gesture, 0.7f)
            .Scale(hand, (0, 1), (0.12f, 0.7f), (0.3f, 0.7f), (0.5f, 1))
            .Roll(hand, (0, 0), (0.12f, 14), (0.3f, 14), (0.5f, 0)));

    /// <summary>Carries something up to the left, then up to the right.</summary>
    public static SceneObject Sorting(float fromBottom, float across, float up) =>
        Build(x: 0, fromBottom, isDue: () => true, hand => new Clip(Gesture, 3.4f)
            .Move(hand, Axis.X, (0, 0), (1.1f, 0), (1.7f, -across), (2.2f, 0), (2.4f, 0), (3, across), (3.4f, across))
            .Move(hand, Axis.Y, (0, 0), (1.1f, 0), (1.7f, up), (2.2f, 0), (2.4f, 0), (3, up), (3.4f, up)));

    protected override void OnFrame()
    {
        if (Pointer.WentDown || (IsShowing && animator.NormalizedTime >= 1))
            Owner.SetActive(false);
        else if (!IsShowing && isDue())
            animator.Play(Gesture);
    }

    private static SceneObject Build(float x, float fromBottom, Func<bool> isDue, Func<SceneObject, Clip> gesture)
    {
        var hand = Ui.Hand().FromBottom(fromBottom, x);
        var animator = new Animator();
        animator.Add(new Clip("Waiting", 1));
        animator.Add(gesture(hand));
        return Ui.Screen("Gesture hint", SortOrders.MiniGame).With(hand).With(animator).With(new GestureHint(animator, isDue));
    }
}
