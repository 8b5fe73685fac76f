namespace Tarrowin.Content.UI;

/// <summary>
/// The hand of every tutorial: one picture, one pace and one way out. It fades in, presses, holds or drags, lifts, fades and
/// rests before it shows the gesture again, and it goes at the player's first press, which passes through it. An instruction
/// beside it is the shell's <see cref="TutorialPanel"/>, which stays until a press once there has been time to read it.
/// Neither comes back, but for a hand that waits out a lost attempt, so a hint belongs in a template that is made afresh for
/// each level.
/// </summary>
public sealed class HintHand : Component
{
    // One pace for every gesture, the same as that of the hands that stroke across the inbox and the phone book.
    private const float FadeSeconds = 0.15f;
    private const float PressSeconds = 0.2f;
    private const float PressedScale = 0.85f;
    private const float PressedRoll = 10;
    private const float HoldSeconds = 1;
    private const float DragSpeed = 700;
    private const float FlickSpeed = 1000;
    private const float RestSeconds = 0.5f;
    private const string Gesture = "Gesture";
    private const string Waiting = "Waiting";

    private Animator _animator = null!;
    private UiRect _place = null!;
    private Func<bool>? _cue;
    private Func<bool>? _isOver;
    private Transform? _target;
    private Vector3 _targetOffset;
    private bool _isAway;

    /// <summary>Whether the gesture is playing, rather than waiting for its cue.</summary>
    internal bool IsShowing => _animator.State?.Name == Gesture;

    /// <summary>Presses at one place, and lets go at once.</summary>
    public static SceneObject Tap(float x, float fromBottom, string? term = null) =>
        Build(term, new Vector2(x, fromBottom), [Stroke.At(holdSeconds: 0)]);

    /// <summary>Presses at one place for a while.</summary>
    public static SceneObject Hold(float x, float fromBottom, string? term = null) =>
        Build(term, new Vector2(x, fromBottom), [Stroke.At(HoldSeconds)]);

    /// <summary>Presses, and draws the finger through the points, which lie in canvas units from the place of the press.</summary>
    public static SceneObject Drag(float x, float fromBottom, string? term, params (float X, float Y)[] path) =>
        Build(term, new Vector2(x, fromBottom), [Stroke.Through([.. path.Select(point => new Vector2(point.X, point.Y))], DragSpeed)]);

    /// <summary>One drag after the other, each from the place of the press; the finger lifts between them.</summary>
    public static SceneObject Drags(float x, float fromBottom, params Vector2[][] paths) =>
        Build(term: null, new Vector2(x, fromBottom), [.. paths.Select(path => Stroke.Through(path, DragSpeed))]);

    /// <summary>A quick drag that throws: the finger lets go on the way.</summary>
    public static SceneObject Flick(float x, float fromBottom, Vector2 to) =>
        Build(term: null, new Vector2(x, fromBottom), [Stroke.Through([to], FlickSpeed)]);

    /// <summary>
    /// For games of timing, in which a hand that tapped at any other moment would show how to lose: it waits for the cue and
    /// taps once. It goes at a press on its cue; a press before it, which loses, does not count. While an attempt is over it
    /// waits unseen, and in the next attempt of a player who has not yet pressed on the cue it waits for the cue again.
    /// </summary>
    public static SceneObject TapOnCue(float x, float fromBottom, Func<bool> isDue, Func<bool> isOver)
    {
        var hint = Build(term: null, new Vector2(x, fromBottom), [Stroke.At(holdSeconds: 0)], isDue);
        hint.Get<HintHand>()._isOver = isOver;
        return hint;
    }

    /// <summary>
    /// Taps on something in the scene, wherever the camera shows it. The offset is in the target's own space. Where the level
    /// can be lost without a touch, it waits unseen while an attempt is over, so that it does not tap beside the retry button,
    /// and it shows again in the next attempt of a player who has not yet pressed.
    /// </summary>
    public static SceneObject TapOn(Transform target, Vector3 offset = default, Func<bool>? isOver = null)
    {
        var hint = Tap(0, 0);
        var hand = hint.Get<HintHand>();
        (hand._target, hand._targetOffset, hand._isOver) = (target, offset, isOver);
        return hint;
    }

    protected override void OnFrame()
    {
        if (_target is not null)
            Follow(_target.PointToWorld(_targetOffset));

        // Between a lost attempt and the next, the presses are the fail screen's, and the hand waits out of sight.
        if (_isOver?.Invoke() == true)
        {
            _place.Owner.SetActive(false);
            _animator.Play(Waiting);
            _isAway = true;
            return;
        }

        if (_isAway)
        {
            _place.Owner.SetActive(true);
            _isAway = false;
        }

        if (_cue is null)
        {
            if (Pointer.WentDown)
                Hide();
            else if (!IsShowing)
                _animator.Play(Gesture);
        }
        else if (Pointer.WentDown && IsShowing)
        {
            Hide();
        }
        else if (IsShowing && _animator.NormalizedTime >= 1)
        {
            // A missed cue loses the attempt, and the next one shows it again.
            _place.Owner.SetActive(false);
        }
        else if (!IsShowing && _cue())
        {
            _animator.Play(Gesture);
        }
    }

    private void Hide()
    {
        _place.Owner.SetActive(false);
        if (Find<TutorialPanel>() is null)
            Owner.SetActive(false);
    }

    private void Follow(Vector3 point)
    {
        var seen = Camera.Main.WorldToScreen(point);
        _place.ScreenPosition = seen.Z > 0 ? seen.XY() : -Display.Size;
    }

    private static SceneObject Build(string? term, Vector2 at, Stroke[] strokes, Func<bool>? cue = null)
    {
        var hand = Ui.Hand().With(new UiGroup { BlocksPointer = false, Alpha = 0 });
        var place = UiRect.Create("Place").Sized(0, 0).FromBottom(at.Y, at.X).With(hand);

        // A cue comes from the game's clock, and the tap has to keep time with it.
        var animator = new Animator { IgnoresTimeScale = cue is null };
        var fader = hand.Get<UiGroup>();
        animator.Add(new Clip(Waiting, 1).Number(value => fader.Alpha = value, (0, 0)));
        var gesture = Gestured(hand, fader, strokes);
        animator.Add(cue is null ? gesture.Looping() : gesture);

        // Under the mini-games' own screens, so that a fail screen that comes first covers it.
        var hint = Ui.Screen("Hint", SortOrders.MiniGame - 1)
            .With(animator)
            .With(new HintHand { _animator = animator, _place = place.Rect, _cue = cue });
        return term is null
            ? hint.With(place)
            : hint.With(Ui.Hint("").Sized(900, 190).FromBottom(270).Translated(term), place).With(new TutorialPanel());
    }

    /// <summary>The strokes one after the other, then a rest; the hand is unseen between strokes, so it may jump.</summary>
    private static Clip Gestured(SceneObject hand, UiGroup fader, Stroke[] strokes)
    {
        var (alpha, scale, roll, x, y) = (new Keys(), new Keys(), new Keys(), new Keys(), new Keys());
        float time = 0;
        foreach (var stroke in strokes)
        {
            var start = stroke.Path[0];
            alpha.Add(time, 0).Add(time += FadeSeconds, 1);
            scale.Add(time - FadeSeconds, 1).Add(time, 1);
            roll.Add(time, 0);
            x.Add(time - FadeSeconds, start.X).Add(time, start.X);
            y.Add(time - FadeSeconds, start.Y).Add(time, start.Y);

            time += PressSeconds;
            scale.Add(time, PressedScale);
            roll.Add(time, PressedRoll);
            x.Add(time += stroke.HoldSeconds, start.X);
            y.Add(time, start.Y);
            foreach (var (from, to) in stroke.Path.Zip(stroke.Path.Skip(1)))
            {
                time += Vector2.Distance(from, to) / stroke.Speed;
                x.Add(time, to.X);
                y.Add(time, to.Y);
            }

            scale.Add(time, PressedScale).Add(time += PressSeconds, 1);
            roll.Add(time - PressSeconds, PressedRoll).Add(time, 0);
            alpha.Add(time, 1).Add(time += FadeSeconds, 0);
        }

        return new Clip(Gesture, time + RestSeconds)
            .Number(value => fader.Alpha = value, alpha.ToArray())
            .Scale(hand, scale.ToArray())
            .Roll(hand, roll.ToArray())
            .Move(hand, Axis.X, x.ToArray())
            .Move(hand, Axis.Y, y.ToArray());
    }

    private sealed record Stroke(Vector2[] Path, float HoldSeconds, float Speed)
    {
        public static Stroke At(float holdSeconds) => new([Vector2.Zero], holdSeconds, Speed: 1);

        public static Stroke Through(Vector2[] path, float speed) => new([Vector2.Zero, .. path], HoldSeconds: 0, speed);
    }

    /// <summary>Keys in rising order; one at the time of the last is a repeat and is left out.</summary>
    private sealed class Keys
    {
        private readonly List<(float At, float Value)> _keys = [];

        public Keys Add(float at, float value)
        {
            if (_keys.Count == 0 || at > _keys[^1].At)
                _keys.Add((at, value));
            return this;
        }

        public (float At, float Value)[] ToArray() => [.. _keys];
    }
}
