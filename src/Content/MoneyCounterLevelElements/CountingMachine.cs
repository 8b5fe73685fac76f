/*
 * Builds the counting machine and wires its parts into one CounterBehaviour. Build creates that
 * component first, assigns the way in, the way out and the wheel itself, and passes it to Readout
 * and PushButton, which fill in the labels and the button as they make the objects for them.
 * Heights are measured from the desk top. Whatever the notes pass is centred on PathX, and the
 * display and button are placed from PanelX. The ring round the button follows the display's ready
 * text, so the readout has to be built before the button.
 */
using MoneyCounterLevel;

namespace Tarrowin.Content.MoneyCounter;

/// <summary>The machine, facing -z: hopper, wheel and tray down its left half, display and button on its right.</summary>
internal static class CountingMachine
{
    private const float Height = 0.55f;
    private const float PathX = -0.62f;
    private const float PanelX = 0.7f;
    private const float HopperZ = 0.55f;
    private const float TrayZ = -0.82f;
    private const float TrayFloor = 0.24f;

    private static readonly Color Shell = Palette.Cloud.Dark(0.06f);
    private static readonly Color Digits = Palette.Mint.Light(0.35f);

    public static SceneObject Build()
    {
        // Three empty places each, as many as the rolls and envelopes that CashDesk.Spots lays
        // out.
        var counter = new CounterBehaviour { bankrolls = [null, null, null], envelopes = [null, null, null] };
        var input = new SceneObject("Input").At(PathX, Height + 0.22f, HopperZ);
        // Half a roll's thickness above the tray floor, at 0.35, so that a roll whose middle is
        // put here rests on the floor.
        var output = new SceneObject("Output").At(PathX, TrayFloor + Banknotes.RollThickness / 2, TrayZ);
        var wheel = Wheel().At(PathX, Height - 0.05f, -0.2f);
        (counter.inputPosition, counter.outputPosition, counter.moneyWheel) =
            (input.Transform, output.Transform, wheel.Transform);

        // The order of the arguments matters, as they are evaluated from left to right: Readout
        // sets counter.readyText, and PushButton then reads it for the ring. Swapped, the ring's
        // clip would hold a null and fail when it plays.
        return Housing().With(input, output, wheel, Hologram(), Readout(counter), PushButton(counter)).With(counter);
    }

    /// <summary>
    /// The pit, axle and rollers belong to the wheel that Build adds. Its z of -0.2 is written in
    /// both places, so they have to be moved together.
    /// </summary>
    private static SceneObject Housing() => Prop("Counting machine")
        .Piece(RoundedBox(2.86f, 0.16f, 1.72f, 0.08f), Palette.Slate.Dark(0.15f), at: (0, 0.08f, 0.25f))
        .Piece(RoundedBox(2.76f, Height - 0.08f, 1.62f, 0.2f), Shell, at: (0, Height / 2 + 0.04f, 0.25f))
        .Piece(Tray(1.24f, 0.2f, 0.62f, 0.06f, 0.14f, flare: 0.04f), Palette.Sky, at: (PathX, Height - 0.02f, HopperZ))
        .Piece(Patch(1.04f, 0.34f, 0.08f), Palette.Ink, at: (PathX, Height + 0.05f, HopperZ))
        .Piece(Extrude(Outline.RoundedRect(1.14f, 0.5f, 0.14f), 0.07f), Palette.Sky,
            at: (PathX, Height + 0.24f, HopperZ + 0.36f), pitch: 18)
        .Piece(RoundedBox(1.16f, 0.3f, 0.66f, 0.08f), Palette.Ink, at: (PathX, Height - 0.135f, -0.24f))
        .Piece(Cylinder(0.035f, 1.06f).In(Detail.Low), Materials.Metal(Palette.Steel), at: (PathX, Height + 0.03f, -0.2f),
            roll: 90)
        .Row(3, (0.32f, 0, 0), Cylinder(0.17f, 0.14f).Turned(roll: 90).In(Detail.Medium), Palette.Sun,
            at: (PathX, Height - 0.02f, -0.2f))
        .Piece(RoundedBox(1.14f, 0.2f, 0.66f), Palette.Slate.Dark(0.15f), at: (PathX, 0.1f, TrayZ))
        .Piece(Tray(1.2f, 0.16f, 0.7f, 0.05f, 0.12f), Palette.Sky, at: (PathX, TrayFloor - 0.05f, TrayZ))
        .Piece(Cylinder(0.34f, 0.08f).In(Detail.High), Palette.Slate, at: (PanelX + 0.14f, Height + 0.02f, -0.12f))
        .Row(3, (0, 0, 0.19f), RoundedBox(0.22f, 0.05f, 0.08f), Palette.Slate, at: (PanelX - 0.44f, Height, -0.12f));

    /// <summary>The notes that are on their way round, seen only during a count.</summary>
    private static SceneObject Wheel() => new SceneObject("Wheel").With(Enumerable.Range(0, 9).Select(paddle =>
        new SceneObject("Paddle").Turned(pitch: paddle * 40).With(Banknotes.Note().At(0, 0.13f, 0.12f).Scaled(1, 1, 0.75f))));

    private static SceneObject Hologram()
    {
        var glow = Material.Flat();
        // An alpha of 0 leaves the zone clear at the start. It spans heights 0.6 to 1.1 and so
        // surrounds the input point at 0.77.
        glow.Color = Palette.Sun.WithAlpha(0);
        var shape = RoundedBox(1.44f, 0.5f, 0.86f, 0.2f);
        var zone = new MeshRenderer { Mesh = shape.Mesh, SharedMaterial = glow, CastsShadows = false };
        return new SceneObject("Hologram").At(PathX, Height + 0.3f, HopperZ + 0.04f).With(zone).With(new CounterHologram());
    }

    private static SceneObject Readout(CounterBehaviour counter)
    {
        counter.dollarSignText = new WorldLabel { FontSize = 34, Color = Digits };
        // Anchored at its right end, so that a longer amount grows to the left, towards the
        // currency sign, and not off the panel.
        counter.amountText = new WorldLabel { FontSize = 38, Color = Digits, Alignment = Anchor.Right };
        counter.readyText = new SceneObject("Ready")
            .With(new WorldLabel { FontSize = 28, MaxWidth = 0.96f, Color = Digits })
            .With(new LocalizedSign(LocalizedTerms.Common_Ready_));
        // Text and arrow share one parent, and the counter holds that parent, so switching it
        // shows or hides both at once.
        counter.insertCashText = new SceneObject("Insert cash").With(
            new SceneObject("Text").At(0.14f, 0, 0)
                .With(new WorldLabel { FontSize = 19, MaxWidth = 0.72f, Color = Palette.Sun })
                .With(new LocalizedSign(LocalizedTerms.Common_InsertCash, hasTwoLines: true)),
            new SceneObject("Arrow").At(-0.34f, 0, 0).Scaled(0.24f)
                .With(new SpriteRenderer { Sprite = new Sprite(MoneyCounterPack.Picture("Arrow")), Color = Palette.Sun }))
            .With(new InsertCash());

        // The display faces -z, so this puts the labels 0.01 in front of the glowing panel at
        // -0.11, which would otherwise cover them.
        var face = new SceneObject("Face").At(0, 0, -0.12f).With(
            counter.insertCashText,
            counter.readyText,
            new SceneObject("Sign").At(-0.36f, 0, 0).With(counter.dollarSignText),
            new SceneObject("Amount").At(0.48f, 0, 0).With(counter.amountText));

        // Built upright and then tipped by 72 degrees, 18 short of lying flat, so that it can be
        // read from above.
        return Prop("Display")
            .Piece(Extrude(Outline.RoundedRect(1.22f, 0.7f, 0.12f), 0.2f, 0.04f), Palette.Slate)
            .Piece(Panel(1.08f, 0.56f, 0.07f), Materials.Glow(Palette.Ink), at: (0, 0, -0.11f))
            .With(face)
            .At(PanelX, Height + 0.08f, 0.6f)
            .Turned(pitch: 72);
    }

    private static SceneObject PushButton(CounterBehaviour counter)
    {
        var key = Prop("Key")
            .Piece(Cylinder(0.27f, 0.2f, 0.07f), Palette.Coral)
            .Piece(Patch(Outline.Regular(3, 0.17f, 0.03f)), Palette.Paper, at: (0, 0.105f, -0.03f), yaw: 90);
        // The key's top is at 0.73 and the collar's at 0.61, so a key that sinks by 0.09 still
        // stands 0.03 proud.
        counter.button = new ButtonBehaviour { button = key.Transform, moveAmount = 0.09f };

        // The collider is on the parent and not on the key, so the area to press stays put while
        // the key moves.
        var button = new SceneObject("Button").At(PanelX + 0.14f, Height + 0.08f, -0.12f)
            .With(key).WithCylinderCollider(0.42f, 0.2f).With(counter.button);
        return button.With(Beckoning(counter.readyText));
    }

    /// <summary>A ring that pulses round the button for as long as the display says that the machine is ready.</summary>
    private static SceneObject Beckoning(SceneObject readyText)
    {
        // The ring is switched off whenever the machine is not ready, so the animator sits on its
        // parent: on the ring itself it would go off too and could not switch it on again.
        var ring = Prop("Ring").Piece(Ring(0.33f, 0.06f), Materials.Glow(Palette.Sun)).WithoutShadow().Inactive();
        var animator = new Animator();
        // The scale ends where it began, so the loop has no jump. The number track stays at 0 and
        // its value is ignored: it is there for its callback, which copies the ready text's state
        // to the ring as the clip plays.
        animator.Add(new Clip("Beckon", 0.7f).Looping()
            .Scale(ring, (0, 1), (0.35f, 1.22f), (0.7f, 1))
            .Number(_ => ring.SetActive(readyText.IsActive), (0, 0), (0.7f, 1)));
        return new SceneObject("Beckoning").With(ring).With(animator);
    }
}
