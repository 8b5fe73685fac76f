namespace Tarrowin.Content.Plug;

/// <summary>A row of sockets with a lamp at the end where its cable leaves.</summary>
internal static class PowerStrip
{
    public static readonly Color Color = Palette.Tangerine;

    private const float HeadLength = 1.5f;

    /// <summary>From its middle to the end of its head.</summary>
    public static float Reach(int sockets) => sockets * Sockets.Size / 2 + HeadLength;

    /// <param name="side">-1 for a head on the left, 1 for one on the right.</param>
    public static SceneObject Build(PlugType?[] types, int side)
    {
        const float height = Sockets.Height + 0.1f;
        var middle = new Vector3(side * (Reach(types.Length) - HeadLength / 2), height / 2, 0);
        var lamp = Prop("Lamp").Piece(RoundedBox(0.7f, 0.4f, 1.5f, 0.18f).In(Detail.Medium), Materials.Plastic);

        return Prop("Power strip")
            .Piece(Slab(Outline.RoundedRect(HeadLength + 0.2f, Sockets.Size + Sockets.Rim, 0.5f), height, 0.15f), Color, middle)
            .WithBoxCollider((HeadLength, height, Sockets.Size), middle)
            .With(lamp, at: middle with { Y = height })
            .With(Sockets.Row(types, Color, hasPower: false))
            .With(new MaterialSwitchable
            {
                IndicatorRenderer = lamp.Get<Renderer>(),
                OnMaterial = Materials.Glow(Palette.Mint.Light(0.2f)),
                OffMaterial = Materials.Paint(Palette.Slate.Dark(0.3f)),
            });
    }
}
