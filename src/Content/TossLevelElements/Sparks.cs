namespace Tarrowin.Content.Toss;

/// <summary>The little rewards of toss and golf.</summary>
internal static class Sparks
{
    public static ParticleStyle Stars(int count, float size, float speed) => new()
    {
        Burst = count,
        Duration = 0,
        Life = (0.6f, 0.95f),
        Spread = (12, 50),
        Speed = (0.6f * speed, speed),
        Gravity = speed,
        Drag = 1.2f,
        Size = (0.7f * size, 1.3f * size),
        EndSize = 0.3f,
        Fade = 0,
        Spin = (90, 280),
        Mesh = Extrude(Outline.Star(0.8f, 0.4f), 0.25f, 0).Mesh,
        Colors = [Palette.Sun, Palette.Sun.Light(0.5f)],
    };
}
