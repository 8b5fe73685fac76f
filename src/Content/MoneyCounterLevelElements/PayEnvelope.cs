/*
 * Builds a pay envelope of a given length and hands its parts to an EnvelopeBehaviour. It has two
 * looks in one place: a flat body with a cap, shown at first, and a full body with a closing cap,
 * which start inactive. Notes, a mouth point, an amount label and a sticker with its own animator
 * complete it. The envelope's top edge is at -length / 2, and the parts near it are placed from
 * there, so they follow when the length changes.
 */
using MoneyCounterLevel;

namespace Tarrowin.Content.MoneyCounter;

/// <summary>
/// A pay envelope, flap up, with its mouth at the top of the screen. The level turns the flaps to fixed angles.
/// </summary>
internal static class PayEnvelope
{
    private const float Width = 0.82f;
    private const float FlatThickness = 0.04f;
    private const float FullThickness = 0.1f;
    private const float FlapLength = 0.4f;

    /// <summary>A flap turns about a line this far beneath it, so that when open it lies behind the notes going in.</summary>
    private const float HingeDrop = 0.056f;

    /// <summary>The pitch at which the closing flap lies shut. It starts just short of half a turn before that.</summary>
    private const float ShutPitch = 160;

    private static readonly Color Manila = Color.Hex(0xF2E3C4);

    public static SceneObject Build(float length)
    {
        // The hinge is at height 0.058. A shut flap lies HingeDrop above it, at 0.114 and so over
        // the body; turned open, it lies as far below, at about 0.002.
        var hinge = new Vector3(0, FullThickness + 0.014f - HingeDrop, -length / 2 + 0.01f);
        var flat = Pocket("Body", length, FlatThickness);
        var full = Pocket("Full body", length, FullThickness).Inactive();
        var cap = Flap("Cap", pitch: 0).At(hinge);
        // The flap's shape is pitched by -160 within the object, so the two angles add up: at the
        // start -19 - 160 = -179, wide open, and at ShutPitch 160 - 160 = 0, flat on the body.
        var closingCap = Flap("Closing cap", -ShutPitch).At(hinge).Turned(pitch: ShutPitch - 179).Inactive();

        var amount = new WorldLabel { FontSize = 27, Color = Palette.Ink, MaxWidth = Width - 0.14f };
        // The quarter turn lays the notes' long side along the envelope. They are 0.002 apart, so
        // that no two surfaces coincide and flicker.
        var slots = new SceneObject("Slots").At(0, FullThickness / 2, 0.04f).Turned(yaw: 90).With(
            Enumerable.Range(0, EnvelopeBehaviour.SlotCount).Select(slot => Banknotes.Note().At(0, slot * 0.002f, 0)));
        var mouth = new SceneObject("Mouth").At(0, FullThickness / 2, -length / 2 - 0.45f);
        var stickerPlace = new SceneObject("Sticker place").At(0, FullThickness + 0.04f, -length / 2 + FlapLength - 0.04f);
        // The sticker waits 0.6 above its place, and both points go to the behaviour.
        var sticker = Sticker(out var stick).At(stickerPlace.Transform.LocalPosition + Vector3.Up * 0.6f);

        // The visible parts hang under an inner object, so moving that leaves the root and its
        // collider where they are.
        var envelope = new SceneObject("Envelope").With(
            flat, full, cap, closingCap, slots, mouth, stickerPlace, sticker,
            new SceneObject("Amount").With(amount).At(0, FullThickness + 0.02f, length / 2 - 0.34f).Turned(pitch: 90, yaw: 180));
        // A trigger, so a roll can overlap the envelope without being pushed away.
        var collider = new BoxCollider { Size = new Vector3(Width, FullThickness, length), IsTrigger = true };

        return new SceneObject("Pay envelope").With(envelope).With(collider).With(new EnvelopeBehaviour
        {
            amountText = amount,
            envelopeCollider = collider,
            envelope = envelope.Transform,
            cap = cap.Transform,
            body = flat.Transform,
            cap2 = closingCap.Transform,
            body2 = full.Transform,
            bankroll = slots.Transform,
            slidePos = mouth.Transform,
            sticker = sticker.Transform,
            stickerPlace = stickerPlace.Transform,
            stickerAnimation = stick,
        });
    }

    /// <summary>
    /// Either thickness has its top at FullThickness, the flat body filling 0.06 to 0.1 and the
    /// full one 0 to 0.1, so a swap leaves the print where it was. The amount label in Build
    /// repeats the paper field's length / 2 - 0.34, so move them together.
    /// </summary>
    private static SceneObject Pocket(string name, float length, float thickness) => Prop(name)
        .Piece(Slab(Outline.RoundedRect(Width, length, 0.06f), thickness, 0.015f), Manila,
            at: (0, FullThickness - thickness / 2, 0))
        .Piece(Patch(Width - 0.1f, 0.04f, 0.02f), Palette.Cardboard, at: (0, FullThickness + 0.003f, -length / 2 + 0.04f))
        .Piece(Patch(Width - 0.1f, 0.38f, 0.07f), Palette.Paper, at: (0, FullThickness + 0.004f, length / 2 - 0.34f))
        .Row(5, (0.16f, 0, 0), Patch(0.09f, 0.05f, 0.02f), Palette.Coral, at: (0, FullThickness + 0.004f, length / 2 - 0.075f))
        .MadeOf(Materials.Matte);

    private static SceneObject Flap(string name, float pitch)
    {
        const float side = Width / 2 - 0.005f;
        var outline = Outline.Polygon(
            (-side, 0, 0.03f), (side, 0, 0.03f), (side, 0.17f, 0.06f), (0, FlapLength + 0.03f, 0.14f), (-side, 0.17f, 0.06f));
        return Prop(name)
            .Piece(Slab(outline, 0.016f, 0.005f).Moved(0, HingeDrop, 0), Palette.Coral, pitch: pitch)
            .MadeOf(Materials.Matte);
    }

    private static SceneObject Sticker(out Animator animator)
    {
        var tag = Prop("Name tag").Piece(Patch(0.72f, 0.36f, 0.07f), Materials.Print(Texture.White), yaw: 174);
        animator = new Animator();
        // This clip moves nothing and gives the animator a state to rest in until "Stick" is
        // triggered. With no fade, the tag takes its large first pose at once.
        animator.Add(new Clip("Waiting", 1)).OnTrigger("Stick", goTo: "Stick", fade: 0);
        // The tag lands small, springs back past its size and settles at scale 1 and yaw 0. The
        // slight tilt that remains comes from the 174 degrees in its piece, which the clip does
        // not touch.
        animator.Add(new Clip("Stick", 0.6f)
            .Scale(tag, (0, 1.6f), (0.22f, 0.88f), (0.4f, 1.08f), (0.6f, 1))
            .Yaw(tag, (0, 25), (0.22f, -4), (0.6f, 0)));
        return new SceneObject("Sticker").With(tag).With(animator);
    }
}
