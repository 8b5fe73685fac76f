using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>
/// An instruction, and a hand that shows the gesture. Presses go through it, so the player can start at once. It stays away
/// once it has been pressed away, so it belongs in a template that is made afresh for each level.
/// Without a term it is the hand alone.
/// </summary>
public static class TutorialOverlay
{
    public static SceneObject ForHolding(string term) => Build(term, hand => new Clip("Hold", 1.8f)
        .Scale(hand, (0, 1), (0.25f, 0.8f), (1.25f, 0.8f), (1.5f, 1), (1.8f, 1))
        .Roll(hand, (0, 0), (0.25f, 10), (1.25f, 10), (1.5f, 0), (1.8f, 0)));

    public static SceneObject ForSliding(string? term) => Build(term, hand => new Clip("Slide", 1.6f)
        .Move(hand, Axis.X, (0, -220), (0.8f, 220), (1.6f, -220))
        .Roll(hand, (0, 12), (0.8f, -8), (1.6f, 12)));

    private static SceneObject Build(string? term, Func<SceneObject, Clip> gesture)
    {
        var hand = Ui.Hand().FromBottom(640);
        var animator = new Animator { IgnoresTimeScale = true };
        animator.Add(gesture(hand).Looping());

        return Ui.Screen("Tutorial", SortOrders.Hud - 1)
            .With(term is null ? [hand] : [Ui.Hint("").Sized(900, 190).FromBottom(270).Translated(term), hand])
            .With(animator)
            .With(new TutorialPanel());
    }
}
