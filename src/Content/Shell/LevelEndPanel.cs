using Tarrowin.Content.Office;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>A clipboard on which the finished job is ticked off.</summary>
internal static class LevelEndPanel
{
    private const float DrawTime = 0.6f;

    // Bluer than the usual dimmer, which turns wood to mud: this is a happy moment.
    private static readonly Color Veil = Color.Hex(0x4353B8).WithAlpha(0.66f);

    // The check mark's picture, and the corners of its stroke from the picture's bottom left.
    private static readonly Vector2 CheckSize = new(420, 340);
    private static readonly Vector2[] Stroke = [new(0, 190), new(150, 52), new(420, 336)];

    public static SceneObject Build()
    {
        var panel = new UILevelEnd { animator = new Animator() };
        panel.PenObject = Ui.Picture("Pen", ShellPack.Picture("Pen"), 110, 460)
            .Pivoted(Anchor.Bottom)
            .Pinned(Anchor.BottomLeft)
            .Turned(roll: -32)
            .Inactive();

        var clipboard = Ui.Picture("Clipboard", ShellPack.Picture("Clipboard"), 880, 1040).FromCenter(0, 130).With(
            Ui.Text("", size: 96).Sized(700, 250).FromTop(798).Keep(out panel.text),
            Ui.Picture("Check", ShellPack.Picture("Check"), CheckSize.X, CheckSize.Y)
                .FromTop(436, x: 58)
                .Keep(out panel.CheckImage)
                .With(panel.PenObject));
        var next = Ui.IconButton("Next", Icons.ArrowRight, Palette.Mint, size: 200).FromCenter(0, -560).Keep(out panel.nextButton);

        panel.animator.Add(Draw(clipboard, panel.PenObject, next)).OnTrigger("Start", goTo: "Draw", fade: 0);
        return Ui.Screen("Level End", SortOrders.Panels)
            .With(Ui.Group("Veil").With(new Image { Color = Veil, BlocksPointer = true }), clipboard, next)
            .With(panel.animator)
            .WithClosed(panel);
    }

    /// <summary>The mark is uncovered steadily from the left, so the pen's tip has to cross it at the same pace.</summary>
    private static Clip Draw(SceneObject clipboard, SceneObject pen, SceneObject next) => new Clip("Draw", DrawTime)
        .Move(pen, [.. Stroke.Select(point => (DrawTime * point.X / CheckSize.X, new Vector3(point, 0)))]).Eased(Ease.Linear)
        .Roll(pen, (0, 0), (0.2f, 10), (DrawTime, 6))
        .Scale(clipboard, (0, 0.7f), (0.14f, 1.05f), (0.28f, 1))
        .Roll(clipboard, (0, 7), (0.2f, -2), (0.4f, 0))
        .Scale(next, (0, 0.5f), (0.2f, 1.12f), (0.34f, 1));
}
