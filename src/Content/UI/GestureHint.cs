namespace Tarrowin.Content.UI;

/// <summary>A hand that shows a gesture a few times, without words, until the player makes one. Presses go through it.</summary>
public sealed class GestureHint(Animator animator, int repeats) : Component
{
    private const float Beat = 0.7f;

    public static SceneObject Tapping(float x, float fromBottom) =>
        Build(x, fromBottom, repeats: 3, hand => new Clip("Gesture", Beat)
            .Scale(hand, (0, 1), (0.2f, 0.78f), (0.4f, 1), (Beat, 1))
            .Roll(hand, (0, 0), (0.2f, 10), (0.4f, 0), (Beat, 0)));

    /// <summary>Carries something up to the left, then up to the right.</summary>
    public static SceneObject Sorting(float fromBottom, float across, float up) =>
        Build(x: 0, fromBottom, repeats: 1, hand => new Clip("Gesture", 3.4f)
            .Move(hand, Axis.X, (0, 0), (1.1f, 0), (1.7f, -across), (2.2f, 0), (2.4f, 0), (3, across), (3.4f, across))
            .Move(hand, Axis.Y, (0, 0), (1.1f, 0), (1.7f, up), (2.2f, 0), (2.4f, 0), (3, up), (3.4f, up)));

    protected override void OnFrame()
    {
        if (Pointer.WentDown || animator.NormalizedTime >= repeats)
            Owner.SetActive(false);
    }

    private static SceneObject Build(float x, float fromBottom, int repeats, Func<SceneObject, Clip> gesture)
    {
        var hand = Ui.Hand().FromBottom(fromBottom, x);
        var animator = new Animator();
        animator.Add(gesture(hand).Looping());
        return Ui.Screen("Gesture hint", SortOrders.MiniGame).With(hand).With(animator).With(new GestureHint(animator, repeats));
    }
}
