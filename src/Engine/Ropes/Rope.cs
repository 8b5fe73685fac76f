namespace Tarrowin.Engine;

/// <summary>
/// A chain of particles that hangs, trails and lies on things. It follows what it is pinned to, and neither pulls nor pushes
/// anything. Once it lies still it sleeps until a pinned end moves. Disabled, it keeps its last shape.
/// </summary>
public sealed class Rope : Component
{
    public const int ParticleCount = 48;

    private const int Last = ParticleCount - 1;
    private const int Substeps = 3;
    private const int Iterations = 4;
    private const float LongestFrame = 1f / 30;
    private const float StillSpeed = 0.4f, StillSeconds = 0.3f, LeastPinMove = 0.002f;

    /// <summary>Links that another rope tests as one box before it looks at each of them.</summary>
    private const int LinksInABox = 8;

    /// <summary>Tells which of two ropes lying level on the same floor goes on top: the newer.</summary>
    private static int s_made;

    /// <summary>The shares of its speed that a particle loses in a second, in the air and sliding over something.</summary>
    private const float AirDrag = 3, SlidingDrag = 90;

    /// <summary>The shares that one pass straightens: of any curve, and of what is tighter than the bend radius.</summary>
    private const float Springiness = 0.06f, KinkStiffness = 0.25f;

    /// <summary>How much longer than the gap between its ends a rope that pays out keeps itself.</summary>
    private const float Slack = 1.13f;

    private readonly Vector3[] _positions = new Vector3[ParticleCount];
    private readonly Vector3[] _previous = new Vector3[ParticleCount];
    private readonly Vector3[] _velocities = new Vector3[ParticleCount];

    /// <summary>1 for a free particle, 0 for a pinned one.</summary>
    private readonly float[] _mobility = [.. Enumerable.Repeat(1f, ParticleCount)];

    /// <summary>Whether a particle slides over something in this step.</summary>
    private readonly bool[] _touches = new bool[ParticleCount];

    private readonly Attachment?[] _attachments = new Attachment?[2];
    private readonly List<(Vector3 Min, Vector3 Max)> _obstacleBoxes = [];
    private readonly List<(Rope Rope, int First, Vector3 Min, Vector3 Max)> _crossingBoxes = [];
    private readonly int _age = s_made++;
    private bool _isLaid;
    private float _secondsStill;

    /// <summary>A new one lays the rope afresh.</summary>
    public RopeBlueprint Blueprint
    {
        get;
        set
        {
            field = value;
            _isLaid = false;
        }
    } = new(Vector3.Zero, Vector3.Forward);

    public float Radius { get; set; } = 0.1f;

    /// <summary>The radius of the tightest curve that it takes easily.</summary>
    public float BendRadius { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Grows instead of going taut, like a cable that comes off a reel. It never winds back.</summary>
    public bool PaysOut { get; set; }

    /// <summary>What it lies on and bumps into. Each collider counts as its bounding box.</summary>
    public IReadOnlyList<Collider> Obstacles { get; set; } = [];

    /// <summary>
    /// Other ropes, which it lies across instead of passing through. Where two cross, the one that is higher stays on top, and
    /// the one below wakes it, so that it falls when the one below is pulled away.
    /// </summary>
    public IReadOnlyList<Rope> Crossings { get; set; } = [];

    /// <summary>Its length when nothing stretches it.</summary>
    public float Length { get; private set; }

    public bool IsSleeping => _secondsStill > StillSeconds;

    /// <summary>Rises whenever the particles move.</summary>
    internal int Version { get; private set; }

    /// <summary>In the world, with the pinned ends where their holders are right now.</summary>
    public ReadOnlySpan<Vector3> Particles
    {
        get
        {
            LayOnce();
            FollowPins();
            return _positions;
        }
    }

    private float Spacing => Length / Last;

    /// <summary>From now on that end keeps its present place and direction relative to the holder.</summary>
    public void Pin(RopeEnd end, Transform holder)
    {
        LayOnce();
        var (tip, next) = end == RopeEnd.First ? (0, 1) : (Last, Last - 1);
        var direction = holder.DirectionToLocal((_positions[next] - _positions[tip]).Normalized());
        _attachments[(int)end] = new Attachment(holder, tip, next, holder.PointToLocal(_positions[tip]), direction);
        _mobility[tip] = _mobility[next] = 0;
    }

    protected override void OnFrame()
    {
        float step = MathF.Min(Clock.DeltaTime, LongestFrame) / Substeps;
        LayOnce();
        FollowPins();
        if (step <= 0 || IsSleeping)
            return;

        if (PaysOut)
            Length = MathF.Max(Length, Slack * Vector3.Distance(_positions[0], _positions[Last]) + 2 * BendRadius);
        MeasureObstacles();
        for (int i = 0; i < Substeps; i++)
            Advance(step);

        Version++;
        bool isStill = Array.TrueForAll(_velocities, static velocity => velocity.LengthSquared() < StillSpeed * StillSpeed);
        _secondsStill = isStill ? _secondsStill + Clock.DeltaTime : 0;
    }

    private void LayOnce()
    {
        if (_isLaid)
            return;

        _isLaid = true;
        Length = Blueprint.Lay(_positions, Transform);
        Array.Clear(_velocities);
        Disturb();
    }

    private void Disturb()
    {
        _secondsStill = 0;
        Version++;
    }

    private void FollowPins()
    {
        foreach (var pin in _attachments)
        {
            if (pin is null)
                continue;

            var tip = pin.Holder.PointToWorld(pin.Place);
            var next = tip + pin.Holder.DirectionToWorld(pin.Direction) * Spacing;
            if (Vector3.Distance(tip, _positions[pin.Tip]) + Vector3.Distance(next, _positions[pin.Next]) < LeastPinMove)
                continue;

            (_positions[pin.Tip], _positions[pin.Next]) = (tip, next);
            Disturb();
        }
    }

    private void MeasureObstacles()
    {
        _obstacleBoxes.Clear();
        for (int i = 0; i < Obstacles.Count; i++)
        {
            var box = Obstacles[i].Bounds;
            _obstacleBoxes.Add((box.Min - new Vector3(Radius), box.Max + new Vector3(Radius)));
        }

        _crossingBoxes.Clear();
        for (int i = 0; i < Crossings.Count; i++)
        {
            var other = Crossings[i];
            if (!other._isLaid || !other.IsAlive)
                continue;

            var reach = new Vector3(Radius + other.Radius);
            for (int first = 0; first < Last; first += LinksInABox)
            {
                var (min, max) = (other._positions[first], other._positions[first]);
                for (int j = first + 1; j <= Math.Min(first + LinksInABox, Last); j++)
                    (min, max) = (Vector3.Min(min, other._positions[j]), Vector3.Max(max, other._positions[j]));
                _crossingBoxes.Add((other, first, min - reach, max + reach));
            }
        }
    }

    /// <summary>
    /// Lets the particles fly, moves them to where the rope allows, and takes their velocities from the outcome.
    /// </summary>
    private void Advance(float seconds)
    {
        var fall = Physics.Gravity * (GravityScale * seconds);
        for (int i = 0; i < ParticleCount; i++)
        {
            _previous[i] = _positions[i];
            _positions[i] += (_velocities[i] + fall) * (seconds * _mobility[i]);
        }

        KeepWithinReach();
        for (int i = 0; i < Iterations; i++)
        {
            ResistBending();
            KeepOutOfItself();
            KeepSpacing();
        }

        for (int i = 0; i < ParticleCount; i++)
            _touches[i] = _mobility[i] > 0 && (LeaveObstacles(ref _positions[i]) | LieOnCrossings(ref _positions[i], _previous[i].Y));

        LiftLinksOnCrossings();
        for (int i = 0; i < ParticleCount; i++)
        {
            float drag = _touches[i] ? SlidingDrag : AirDrag;
            _velocities[i] = (_positions[i] - _previous[i]) / (seconds * (1 + drag * seconds));
        }
    }

    /// <summary>Two particles that lie either side of a rope below would let the link between them sag into it.</summary>
    private void LiftLinksOnCrossings()
    {
        if (_crossingBoxes.Count == 0)
            return;

        for (int i = 0; i < Last; i++)
        {
            var middle = (_positions[i] + _positions[i + 1]) / 2;
            float before = middle.Y;
            if (!LieOnCrossings(ref middle, (_previous[i].Y + _previous[i + 1].Y) / 2))
                continue;

            float lift = middle.Y - before;
            _positions[i].Y += lift * _mobility[i];
            _positions[i + 1].Y += lift * _mobility[i + 1];
            _touches[i] |= _mobility[i] > 0;
            _touches[i + 1] |= _mobility[i + 1] > 0;
        }
    }

    /// <summary>Neighbours hand a pull on only slowly, so each particle is also tethered straight to the pinned ends.</summary>
    private void KeepWithinReach()
    {
        foreach (var pin in _attachments)
        {
            if (pin is null)
                continue;

            var anchor = _positions[pin.Next];
            for (int i = 0; i < ParticleCount; i++)
            {
                if (_mobility[i] > 0)
                    _positions[i] = anchor + (_positions[i] - anchor).LimitedTo(Math.Abs(i - pin.Next) * Spacing);
            }
        }
    }

    private void KeepSpacing()
    {
        float spacing = Spacing;
        for (int i = 0; i < Last; i++)
        {
            var link = _positions[i + 1] - _positions[i];
            float length = link.Length(), mobility = _mobility[i] + _mobility[i + 1];
            if (length == 0 || mobility == 0)
                continue;

            var excess = link * ((length - spacing) / (length * mobility));
            _positions[i] += excess * _mobility[i];
            _positions[i + 1] -= excess * _mobility[i + 1];
        }
    }

    private void ResistBending()
    {
        float mostBulge = Spacing * Spacing / (2 * BendRadius);
        for (int i = 1; i < Last; i++)
        {
            var bulge = _positions[i] - (_positions[i - 1] + _positions[i + 1]) / 2;
            float size = bulge.Length();
            var excess = bulge * (Springiness + (size > mostBulge ? KinkStiffness * (size - mostBulge) / size : 0));
            _positions[i] -= excess * _mobility[i];
            _positions[i - 1] += excess * (_mobility[i - 1] / 2);
            _positions[i + 1] += excess * (_mobility[i + 1] / 2);
        }
    }

    /// <summary>
    /// Keeps links that lie far enough apart along the rope a thickness apart, so that it cannot loop through itself. Links
    /// closer along it than half a turn around its own thickness are left to the bending, as in a tight fold.
    /// </summary>
    private void KeepOutOfItself()
    {
        float thickness = 2 * Radius, spacing = Spacing;
        if (spacing <= 0)
            return;

        int apart = 1 + (int)MathF.Ceiling(MathF.PI * Radius / spacing);
        float reach = spacing + thickness;
        for (int i = 0; i < Last - apart; i++)
        {
            var middle = _positions[i] + _positions[i + 1];
            for (int j = i + apart; j < Last; j++)
            {
                if (Vector3.DistanceSquared(middle, _positions[j] + _positions[j + 1]) < 4 * reach * reach)
                    KeepLinksApart(i, j, thickness);
            }
        }
    }

    /// <summary>Moves the nearest points of two links apart along the line between them, each end by its share.</summary>
    private void KeepLinksApart(int a, int b, float thickness)
    {
        var (s, t) = NearestShares(_positions[a], _positions[a + 1], _positions[b], _positions[b + 1]);
        var gap = Vector3.Lerp(_positions[a], _positions[a + 1], s) - Vector3.Lerp(_positions[b], _positions[b + 1], t);
        float distance = gap.Length();
        if (distance >= thickness)
            return;

        var normal = distance > 1e-5f ? gap / distance : Vector3.Up;
        var (ma0, ma1, mb0, mb1) = (_mobility[a] * (1 - s), _mobility[a + 1] * s, _mobility[b] * (1 - t), _mobility[b + 1] * t);
        float weight = ma0 * (1 - s) + ma1 * s + mb0 * (1 - t) + mb1 * t;
        if (weight <= 0)
            return;

        var push = normal * ((thickness - distance) / weight);
        _positions[a] += push * ma0;
        _positions[a + 1] += push * ma1;
        _positions[b] -= push * mb0;
        _positions[b + 1] -= push * mb1;
    }

    /// <summary>Where along each of two segments their nearest points lie, as shares of 0 to 1.</summary>
    private static (float S, float T) NearestShares(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1)
    {
        Vector3 d1 = p1 - p0, d2 = q1 - q0, r = p0 - q0;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), b = Vector3.Dot(d1, d2), c = Vector3.Dot(d1, r), f = Vector3.Dot(d2, r);
        float denominator = a * e - b * b;
        float s = denominator > 1e-9f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
        float t = e > 1e-9f ? (b * s + f) / e : 0;
        if (t < 0 || t > 1)
        {
            t = Math.Clamp(t, 0, 1);
            s = a > 1e-9f ? Math.Clamp((b * t - c) / a, 0, 1) : 0;
        }

        return (s, t);
    }

    /// <summary>
    /// Pushes a particle out through the nearest side or the top, never downwards, and tells whether it had to.
    /// </summary>
    private bool LeaveObstacles(ref Vector3 position)
    {
        bool touches = false;
        foreach (var (min, max) in _obstacleBoxes)
        {
            if (!Vector3.GreaterThanAll(position, min) || !Vector3.LessThanAll(position, max))
                continue;

            var (back, ahead) = (min - position, max - position);
            float x = -back.X < ahead.X ? back.X : ahead.X, z = -back.Z < ahead.Z ? back.Z : ahead.Z;
            var sideways = MathF.Abs(x) < MathF.Abs(z) ? new Vector3(x, 0, 0) : new Vector3(0, 0, z);
            position += ahead.Y < sideways.Length() ? Vector3.Up * ahead.Y : sideways;
            touches = true;
        }

        return touches;
    }

    /// <summary>
    /// Lifts a particle straight up onto any rope below it that it touches, and tells whether it had to. One that falls onto
    /// a rope on the floor may reach the floor in the same step, so what counts is the higher of where it was and where it is.
    /// </summary>
    private bool LieOnCrossings(ref Vector3 position, float heightBefore)
    {
        bool touches = false;
        foreach (var (other, first, min, max) in _crossingBoxes)
        {
            if (!Vector3.GreaterThanAll(position, min) || !Vector3.LessThanAll(position, max))
                continue;

            float reach = Radius + other.Radius;
            for (int j = first; j < Math.Min(first + LinksInABox, Last); j++)
            {
                var (from, link) = (other._positions[j], other._positions[j + 1] - other._positions[j]);
                float along = Math.Clamp(Vector3.Dot(position - from, link) / Math.Max(link.LengthSquared(), 1e-6f), 0, 1);
                var nearest = from + link * along;
                var gap = position - nearest;
                float across = gap.X * gap.X + gap.Z * gap.Z;
                if (gap.LengthSquared() >= reach * reach)
                    continue;

                float above = MathF.Max(position.Y, heightBefore) - nearest.Y;
                if (above < 0 || (above == 0 && _age < other._age))
                {
                    other._secondsStill = 0;
                    continue;
                }

                position.Y = nearest.Y + MathF.Sqrt(reach * reach - across);
                touches = true;
            }
        }

        return touches;
    }

    /// <summary>The place and the direction are in the holder's space.</summary>
    private sealed record Attachment(Transform Holder, int Tip, int Next, Vector3 Place, Vector3 Direction);
}
