namespace Tarrowin.Engine;

/// <summary>Tweens that move, turn and scale. Places and rotations are in the world unless the name says local.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Of(transform, () => transform.Position, now => transform.Position = now, position, seconds);

        /// <summary>Leaves the other two coordinates to whatever else moves them.</summary>
        public Tween MoveTo(Axis axis, float coordinate, float seconds) =>
            OneAxis(transform, () => transform.Position, now => transform.Position = now, axis, coordinate, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.Of(transform, () => transform.LocalPosition, now => transform.LocalPosition = now, position, seconds);

        public Tween MoveLocalTo(Axis axis, float coordinate, float seconds) =>
            OneAxis(transform, () => transform.LocalPosition, now => transform.LocalPosition = now, axis, coordinate, seconds);

        /// <summary>Travels from where it is through the points in straight lines. The ease paces the whole distance.</summary>
        public Tween MoveAlong(IEnumerable<Vector3> points, float seconds) => transform.MoveSmoothlyAlong(points, seconds, 1);

        /// <summary>Travels on a Catmull-Rom curve, of which each stretch is cut into that many straight pieces.</summary>
        public Tween MoveSmoothlyAlong(IEnumerable<Vector3> points, float seconds, int subdivisions = 10)
        {
            Vector3[] stops = [.. points];
            return new ValueTween<Route>(
                transform,
                seconds,
                start: () => new Route([transform.Position, .. stops], subdivisions),
                show: (route, amount) => transform.Position = route.PointAt(amount));
        }

        /// <summary>Turns by the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.Of(transform, () => transform.Rotation, now => transform.Rotation = now, rotation, seconds);

        public Tween TurnTo(Vector3 eulerAngles, float seconds) => transform.TurnTo(Quaternion.Euler(eulerAngles), seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.Of(transform, () => transform.LocalRotation, now => transform.LocalRotation = now, rotation, seconds);

        public Tween TurnLocalTo(Vector3 eulerAngles, float seconds) =>
            transform.TurnLocalTo(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>Adds a turn of any size about the world's axes.</summary>
        public Tween TurnBy(Vector3 eulerAngles, float seconds) => new ValueTween<Quaternion>(
            transform,
            seconds,
            start: () => transform.Rotation,
            show: (from, amount) => transform.Rotation = Quaternion.Euler(eulerAngles * amount) * from);

        /// <summary>Counts the local angles up or down to these, so that 720 is two whole turns from 0.</summary>
        public Tween SpinLocalTo(Vector3 eulerAngles, float seconds) =>
            Tween.Of(transform, () => transform.LocalEulerAngles, now => transform.LocalEulerAngles = now, eulerAngles, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(transform, () => transform.LocalScale, now => transform.LocalScale = now, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Switches the object on, and grows it from nothing.</summary>
        public Tween PopIn(float seconds, float scale = 1)
        {
            transform.Owner.SetActive(true);
            transform.LocalScale = Vector3.Zero;
            return transform.ScaleTo(scale, seconds);
        }

        public Tween ScaleTo(Axis axis, float scale, float seconds) =>
            OneAxis(transform, () => transform.LocalScale, now => transform.LocalScale = now, axis, scale, seconds);

        /// <summary>Jolts it to and fro about its place, and ends there.</summary>
        /// <param name="strength">The reach along each axis.</param>
        /// <param name="vibrato">Jolts in a second.</param>
        /// <param name="randomness">By how many degrees a jolt may stray from straight back.</param>
        public Tween Shake(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadesOut = true)
        {
            var jolts = new Jolts((int)(vibrato * seconds), strength, randomness, fadesOut);
            var shake = new ValueTween<Vector3>(
                transform,
                seconds,
                start: () => transform.LocalPosition,
                show: (place, amount) => transform.LocalPosition = place + jolts.OffsetAt(amount));
            return shake.Eased(Ease.Linear);
        }

        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
            transform.Shake(seconds, new Vector3(strength), vibrato, randomness, fadesOut);

        public void StopTweens() => Tween.StopAllOn(transform);

        public void CompleteTweens(bool withCallbacks = true) => Tween.CompleteAllOn(transform, withCallbacks);
    }

    /// <summary>Stops the tweens made on this component, but not those on its transform.</summary>
    public static void StopTweens(this Component component) => Tween.StopAllOn(component);

    private static Tween OneAxis(object target, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        Tween.Of(target, () => get()[(int)axis], now => set(get().WithElement((int)axis, now)), to, seconds);
}
