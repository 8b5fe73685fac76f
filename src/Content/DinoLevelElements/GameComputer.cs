/*
 * Assembles the monitor, the keyboard with its space bar, the messages and the course into one
 * template. The hardware is modelled about its own origin and then turned and placed by
 * Cubicle.FacingTheCamera. Messages and course already use the screen world's coordinates, so they
 * stay outside that turn.
 */
using DinoLevel;
using Tarrowin.Content.UI;
using static Tarrowin.Content.DinoRun.ScreenArt;

namespace Tarrowin.Content.DinoRun;

/// <summary>A chunky monitor, and a keyboard that is nearly all space bar.</summary>
internal static class GameComputer
{
    /// <summary>Of the screen's middle, above the desk.</summary>
    public const float ScreenHeight = 1.68f;

    /// <summary>
    /// Smaller than the 2.5 by 1.94 hole in the cubicle's wall, while the monitor's frame is larger
    /// at 2.66 by 2.2, so the frame covers the hole's edge.
    /// </summary>
    private static readonly Outline Opening = Outline.RoundedRect(2.36f, 1.78f, 0.14f);

    private const float KeyPitch = 0.215f;
    private const float Deck = 0.1f;

    public static SceneObject Build()
    {
        var hardware = Prop("Hardware").With(Monitor()).With(Keyboard(), at: (0, 0.1f, -1.62f), pitch: -9, scale: 0.9f);
        return Prop("Computer").With(Cubicle.FacingTheCamera(hardware), Messages(), Course.Start());
    }

    /// <summary>
    /// The body's centre is 0.07 below ScreenHeight and the opening 0.07 above that centre, which
    /// puts the opening exactly at ScreenHeight and leaves a thicker chin below.
    /// </summary>
    private static SceneObject Monitor() => Prop("Monitor")
        .Piece(Extrude(Outline.RoundedRect(2.66f, 2.2f, 0.24f).WithHole(Opening, 0, 0.07f), 0.16f, 0.04f).In(Detail.Fine),
            Palette.Ink, at: (0, ScreenHeight - 0.07f, -0.14f))
        .Piece(RoundedBox(0.42f, 0.6f, 0.1f), Palette.Steel, at: (0, 0.3f, -0.13f))
        .Piece(Slab(Outline.RoundedRect(1.2f, 0.55f, 0.2f), 0.07f), Palette.Steel, at: (0, 0.035f, -0.38f))
        .Piece(Panel(Outline.Circle(0.035f)), Materials.Glow(Palette.Mint), at: (1, 0.65f, -0.23f))
        .Row(5, step: (0.08f, 0, 0), Panel(0.03f, 0.1f, 0.015f), Palette.Slate, at: (0, 0.65f, -0.23f));

    private static SceneObject Keyboard()
    {
        // Keys are 0.03 smaller than their pitch, which is the gap between them. Nine in one row
        // and eight in the next, both centred, set the rows half a key apart.
        var key = Moulded(Outline.RoundedRect(KeyPitch - 0.03f, KeyPitch - 0.03f, 0.04f), (0, 0), (-0.02f, 0.06f)).In(Detail.Low);
        return Prop("Keyboard")
            .Piece(Slab(Outline.RoundedRect(2.2f, 1.32f, 0.14f), Deck), Palette.Steel, at: (0, Deck / 2, 0))
            .Piece(RoundedBox(1.9f, 0.2f, 0.2f), Palette.Slate, at: (0, -0.09f, 0.48f))
            .Row(9, step: (KeyPitch, 0, 0), key, Palette.Paper, at: (0, Deck, 0.48f))
            .Row(8, step: (KeyPitch, 0, 0), key, Palette.Paper, at: (0, Deck, 0.48f - KeyPitch))
            .Piece(Patch(2, 0.68f, 0.14f), Palette.Slate, at: (0, Deck + 0.005f, -0.24f))
            .With(Bar(), at: (0, Deck, -0.24f));
    }

    private static SceneObject Bar()
    {
        const float height = 0.14f;
        // The bar reaches from -0.06 to 0.14, so its lower edge is sunk in the deck. Its collider,
        // 2.2 by 0.95, is larger than the visible 1.9 by 0.6, so that a near miss still counts.
        var bar = Prop("Space bar")
            .Piece(RoundedBox(1.9f, height + 0.06f, 0.6f, 0.08f), Palette.Coral, at: (0, height / 2 - 0.03f, 0))
            .Piece(Patch(Outline.Arrow(0.38f, 0.36f)), Palette.Paper, at: (0, height + 0.005f, -0.03f))
            .WithBoxCollider((2.2f, 0.3f, 0.95f), at: (0, 0.1f, 0))
            .With(new SpaceBar { moveAmount = 0.08f });
        // The hand needs the bar's transform, so the bar is built first. The finished flag is
        // passed as a function, to be read when the hand asks and not once at build time.
        return bar.With(HintHand.TapOn(bar.Transform, new(0.45f, height, 0.08f), () => DinoLevelManager.isLevelFinished));
    }

    private static SceneObject Messages()
    {
        var (lost, won) = (Message("GameOver"), Message("Trophy"));
        return Prop("Messages")
            .With(lost, won)
            .With(new DinoIngameUI { gameover = lost.Get<SpriteRenderer>(), levelCompleted = won.Get<SpriteRenderer>() })
            .At(MiddleX, GroundY + 0.42f, 0);
    }

    /// <summary>
    /// Starts inactive, so the picture stays hidden until it is switched on. Its only clip grows it
    /// from 0.2 to full size in 0.3 seconds.
    /// </summary>
    private static SceneObject Message(string picture)
    {
        var message = Show(picture, Depth.Message);
        var animator = new Animator();
        animator.Add(new Clip("Appear", 0.3f).Scale(message, (0, 0.2f), (0.3f, 1)).Eased(Ease.OutBack));
        return message.With(animator).Inactive();
    }
}
