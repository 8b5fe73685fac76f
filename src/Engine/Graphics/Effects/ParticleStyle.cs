namespace Tarrowin.Engine;

/// <summary>
/// How an emitter's particles are born, move and look. In the world, lengths are multiplied by the emitter's scale. Over the
/// canvas they are units of a screen that is 1080 wide.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How many appear at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Infinity goes on until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 1;

    /// <summary>The size of the box, around the emitter, in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The least and most degrees away from the direction: (0, 180) is a ball, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; } = 1;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which they lose speed.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a share of that at birth.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Degrees a second, either way round. Those that spin are born at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>They turn over as they spin, like scraps of paper.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Each gets one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The last share of life, over which they fade out.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>A shape for world particles, in place of squares that face the camera.</summary>
    public Mesh? Mesh { get; init; }
}
