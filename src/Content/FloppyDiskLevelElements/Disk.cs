/*
 * Builds one floppy disk as a physical body that the drives can take. The model lies flat around
 * its middle with the shutter at positive z, where the cages stand. Build draws it, gives it a box
 * collider, a surface and a body, and finally tilts it for the heap.
 */
using FloppyDiskLevel;

namespace Tarrowin.Content.Floppy;

/// <summary>A disk lying flat, with its shutter towards the drives.</summary>
internal static class Disk
{
    /// <summary>
    /// The drives' mouths are cut 0.03 wider than this. The shutter and label have fixed sizes and
    /// do not follow it.
    /// </summary>
    public const float Size = 0.48f;
    public const float Thickness = 0.06f;

    private const float Half = Size / 2;
    /// <summary>
    /// Just clear of the shell, so that the label does not flicker against it; print on the label
    /// goes 0.004 higher still.
    /// </summary>
    private const float Face = Thickness / 2 + 0.004f;

    private static readonly Quaternion Slant = Quaternion.Euler(-18, 0, 14);

    /// <summary>
    /// Disks are dealt into one another. All have the same slant, so that they part like cards, and then tumble.
    /// </summary>
    public static SceneObject Build(Color color, float heading)
    {
        var shell = Outline.Polygon((-Half, -Half), (Half, -Half), (Half, Half - 0.06f), (Half - 0.06f, Half), (-Half, Half));
        var disk = Prop("Floppy disk")
            .Piece(Slab(shell.Rounded(0.025f), Thickness, 0.012f).In(Detail.Medium), color)
            .Piece(Box(0.26f, Thickness + 0.008f, 0.16f), Palette.Steel.Light(0.2f), at: (0, 0, Half - 0.077f))
            .Piece(Box(0.055f, Thickness + 0.016f, 0.11f), Palette.Ink, at: (0.06f, 0, Half - 0.08f))
            .Piece(Patch(0.33f, 0.2f, 0.02f), Palette.Paper, at: (0, Face, -0.1f))
            .Row(3, (0, 0, 0.05f), Patch(0.25f, 0.014f), color.Dark(0.1f), at: (0, Face + 0.004f, -0.1f))
            .Pair(Box(0.028f, Thickness + 0.006f, 0.028f), Palette.Ink, at: (0.2f, 0, -0.19f))
            .Piece(Patch(Outline.Circle(0.085f)).In(Detail.Medium), Palette.Steel, at: (0, -Face, -0.04f), roll: 180)
            .Piece(Patch(0.035f, 0.035f), Palette.Ink, at: (0, -Face - 0.004f, -0.04f), roll: 180)
            .WithBoxCollider((Size, Thickness, Size))
            .WithSurface(friction: 0.35f, bounce: 0.2f)
            .WithBody(angularDrag: 0.5f)
            .With(new FloppyDisk { socketLayer = LayerMask.Of(FloppyDiskPack.SocketLayer) });
        // The heading is applied first and the slant after it, so disks with different headings
        // still lean the same way. In the other order the lean would turn with the heading.
        disk.Transform.LocalRotation = Slant * Quaternion.Euler(0, heading, 0);
        return disk;
    }
}
