namespace Tarrowin.Engine;

/// <summary>
/// A movement of jointed pieces, authored as keys at times in seconds. Moves, turns and scales are relative to the pose
/// in which a piece was built; they run smoothly through their keys and blend from state to state.
/// </summary>
/// <example><code>
/// new Clip("Walk", 0.6f).Looping()
///     .Pitch(leftLeg, (0, -25), (0.3f, 25), (0.6f, -25))
///     .Move(hips, Axis.Y, (0, 0), (0.15f, 0.05f), (0.3f, 0))
///     .Event(0.3f, walker.Stamp);
/// </code></example>
public sealed class Clip(string name, float seconds)
{
    private int _latestTracks;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool IsLooping { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, Action Callback)> Events { get; } = [];

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Offsets from the piece's place, in its parent's space.</summary>
    public Clip Move(SceneObject piece, params (float At, Vector3 Offset)[] keys) => Add(piece, Motion.Move, keys);

    public Clip Move(SceneObject piece, Axis axis, params (float At, float Offset)[] keys) => Add(piece, Motion.Move, axis, keys);

    /// <summary>Euler angles about the piece's own axes. They may go beyond 360.</summary>
    public Clip Turn(SceneObject piece, params (float At, Vector3 Degrees)[] keys) => Add(piece, Motion.Turn, keys);

    public Clip Pitch(SceneObject piece, params (float At, float Degrees)[] keys) => Add(piece, Motion.Turn, Axis.X, keys);

    public Clip Yaw(SceneObject piece, params (float At, float Degrees)[] keys) => Add(piece, Motion.Turn, Axis.Y, keys);

    public Clip Roll(SceneObject piece, params (float At, float Degrees)[] keys) => Add(piece, Motion.Turn, Axis.Z, keys);

    /// <summary>Factors on the piece's size along each axis, for squash and stretch.</summary>
    public Clip Stretch(SceneObject piece, params (float At, Vector3 Factors)[] keys) =>
        Add(piece, Motion.Grow, [.. keys.Select(key => (key.At, key.Factors - Vector3.One))]);

    public Clip Scale(SceneObject piece, params (float At, float Factor)[] keys) =>
        Stretch(piece, [.. keys.Select(key => (key.At, new Vector3(key.Factor)))]);

    /// <summary>Drives any number. Like the other setters below, it is not blended, and not put back after the clip.</summary>
    public Clip Number(Action<float> set, params (float At, float Value)[] keys) => Add(new SetterTrack(new Curve(keys), set));

    /// <summary>Holds each value until the next key.</summary>
    public Clip Switch<T>(Action<T> set, params (float At, T Value)[] keys)
    {
        // The curve's value is the index of the latest key.
        var indices = Curve.Linear([.. keys.Select((key, index) => (key.At, (float)index))]);
        return Add(new SetterTrack(indices, index => set(keys[(int)index].Value)));
    }

    /// <summary>Shows the frames in turn, each for an equal share of the clip.</summary>
    public Clip Frames<T>(Action<T> set, params T[] frames) =>
        Switch(set, [.. frames.Select((frame, index) => (Seconds * index / frames.Length, frame))]);

    public Clip Active(SceneObject piece, params (float At, bool IsActive)[] keys) => Switch(piece.SetActive, keys);

    /// <summary>Paces the keys given last with an ease from each to the next: a linear one for a steady spin.</summary>
    public Clip Eased(Ease ease)
    {
        foreach (var track in Tracks[^_latestTracks..])
            track.Curve = track.Curve.Eased(ease);
        return this;
    }

    /// <summary>Calls back whenever playing passes that time.</summary>
    public Clip Event(float at, Action callback)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.At <= at) + 1, (Math.Min(at, Seconds), callback));
        return this;
    }

    private Clip Add(SceneObject piece, Motion motion, (float At, Vector3 Value)[] keys)
    {
        foreach (var axis in Enum.GetValues<Axis>())
            Add(piece, motion, axis, [.. keys.Select(key => (key.At, key.Value[(int)axis]))]);
        _latestTracks = 3;
        return this;
    }

    private Clip Add(SceneObject piece, Motion motion, Axis axis, (float At, float Value)[] keys) =>
        Add(new JointTrack(new Curve(keys), piece.Transform, motion, axis));

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        _latestTracks = 1;
        return this;
    }
}
