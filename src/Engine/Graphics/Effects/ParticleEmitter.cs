using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>
/// Throws out particles, which then fly free of it. They show its material: plain squares, until that gets a texture.
/// Switching it off clears them.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float CanvasWidth = 1080;

    // The overlay is not multisampled, so a plain square gets its smooth edge from a clear margin.
    private static readonly Texture Scrap = Texture.Draw(32, 32, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(3, 3, 26, 26, 4, 4, paint);
    });

    private readonly List<Particle> _particles = [];
    private float _emittedFor;
    private float _owed;

    public ParticleEmitter() => Material = Material.Flat();

    public ParticleStyle Style { get; set; } = new();
    public bool PlaysOnEnable { get; set; }

    /// <summary>
    /// When set, it draws over all the UI, whatever the camera, from this point of the screen: (0, 0) is the bottom left and
    /// (1, 1) the top right.
    /// </summary>
    public Vector2? ScreenOrigin { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;
    public int Count => _particles.Count;

    public override Bounds Bounds =>
        _particles.Aggregate(new Bounds(Transform.Position, default), (box, one) => box.Including(new(one.Position, default)));

    /// <summary>Starts it, and the emitters among its children. Those that are emitting already just carry on.</summary>
    public void Play()
    {
        foreach (var emitter in Family())
            emitter.Begin();
    }

    /// <summary>Ends the emission here and among its children. What is in the air flies on.</summary>
    public void Stop()
    {
        foreach (var emitter in Family())
            emitter.IsEmitting = false;
    }

    /// <summary>Removes what is in the air, here and among its children.</summary>
    public void Clear()
    {
        foreach (var emitter in Family())
            emitter._particles.Clear();
    }

    public override void Submit(DrawList list)
    {
        if (ScreenOrigin is not null || SharedMaterial is not { } material)
            return;

        var facing = Style.Mesh is null ? list.View.Rotation : Transform.Rotation;
        foreach (var particle in _particles)
            list.Add(this, Style.Mesh ?? Quad.Mesh, material, particle.Placement(Style, facing), particle.Tint(Style));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ScreenOrigin is not null)
            Overlay.FillingTop += FillOverlay;
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(Style, seconds);
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, kept);

        if (!IsEmitting)
            return;

        _emittedFor += seconds;
        for (_owed += Style.Rate * seconds; _owed >= 1; _owed--)
            Emit();
        IsEmitting = _emittedFor < Style.Duration;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Overlay.FillingTop -= FillOverlay;
        IsEmitting = false;
        _particles.Clear();
    }

    private List<ParticleEmitter> Family() => Owner.FindAllInChildren<ParticleEmitter>();

    private void Begin()
    {
        if (IsEmitting || !IsEnabled)
            return;

        (IsEmitting, _emittedFor, _owed) = (Style.Rate > 0, 0, 0);
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    private void Emit()
    {
        var offset = Style.Area * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);
        var spin = Style.Spin.Pick() * RandomSign();
        var particle = new Particle
        {
            Axis = Style.Tumbles ? Rng.InsideUnitSphere() : Vector3.Forward,
            Angle = spin == 0 ? 0 : Rng.Range(0f, 360),
            Spin = spin,
            Size = Style.Size.Pick(),
            Life = Style.Life.Pick(),
            Color = Rng.Pick(Style.Colors),
        };

        Vector3 direction;
        if (ScreenOrigin is { } origin)
        {
            particle.Scale = 1;
            particle.Position = new Vector3(origin * Display.Size * (CanvasWidth / Display.Width), 0) + offset;
            direction = Quaternion.AngleAxis(Style.Spread.Pick() * RandomSign(), Vector3.Forward) * Style.Direction.Normalized();
        }
        else
        {
            particle.Scale = MathF.Abs(Transform.WorldScale.X);
            particle.Position = Transform.PointToWorld(offset);
            direction = Transform.Rotation * Quaternion.FromTo(Vector3.Forward, Style.Direction) * InCone(Style.Spread);
        }

        particle.Velocity = direction * (Style.Speed.Pick() * particle.Scale);
        _particles.Add(particle);
    }

    private static int RandomSign() => Rng.Value < 0.5f ? -1 : 1;

    /// <summary>A direction around z, with every patch of the cone as likely as any other.</summary>
    private static Vector3 InCone(Between degrees)
    {
        var z = Rng.Range(MathF.Cos(degrees.Min * Maths.ToRadians), MathF.Cos(degrees.Max * Maths.ToRadians));
        var (y, x) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector3(new Vector2(x, y) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    private void FillOverlay()
    {
        var toPixels = Matrix4x4.CreateScale(Display.Width / CanvasWidth);
        var corners = Quad.Mesh.Vertices;
        foreach (var particle in _particles)
        {
            var matrix = particle.Placement(Style, Quaternion.Identity) * toPixels;
            Overlay.Add(new OverlayQuad(Corner(0), Corner(1), Corner(2), Corner(3))
            {
                Texture = SharedMaterial?.Texture ?? Scrap,
                Color = particle.Tint(Style) * (SharedMaterial?.Color ?? Color.White),
            });

            OverlayCorner Corner(int i) => new(Vector3.Transform(corners[i].Position, matrix).XY(), corners[i].Uv);
        }
    }
}
