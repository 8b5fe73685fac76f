namespace Tarrowin.Engine;

/// <summary>Lines up the active children of its rectangle, every frame, just before drawing.</summary>
public abstract class LinearLayout : UiComponent
{
    private readonly int _along;
    private readonly int _across;

    private protected LinearLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing { get; set; }

    /// <summary>Kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the children of a column as wide as it is, and those of a row as high.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Makes a column as high as its children need, and a row as wide.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Comes before the children's own layout, which may depend on their size.</summary>
    internal void SizeChildren()
    {
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            var item = child.Enabled<LayoutItem>();
            var size = new Vector2(item?.PreferredWidth ?? child.Size.X, item?.PreferredHeight ?? child.Size.Y);
            if (StretchesChildren)
                size[_across] = Rect.Size[_across] - 2 * Padding[_across];
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.Size = size;
        }
    }

    internal void PlaceChildren()
    {
        var length = Length();
        if (FitsChildren)
            Rect.Size = Rect.Size.WithElement(_along, length + 2 * Padding[_along]);

        // Counted from the top left, rightwards and downwards.
        var room = Rect.Size - 2 * Padding;
        var share = new Vector2(Alignment.X, 1 - Alignment.Y);
        var corner = Padding.WithElement(_along, Padding[_along] + (room[_along] - length) * share[_along]);
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            var size = child.Size;
            corner[_across] = Padding[_across] + (room[_across] - size[_across]) * share[_across];
            child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
            corner[_along] += size[_along] + Spacing;
        }
    }

    private float Length()
    {
        var (length, count) = (0f, 0);
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Member(i) is { } child)
                (length, count) = (length + child.Size[_along], count + 1);
        }

        return length + Spacing * Math.Max(0, count - 1);
    }

    private UiRect? Member(int index) =>
        Rect.ShownChild(index) is { } child && child.Enabled<LayoutItem>() is not { IsIgnored: true } ? child : null;
}
