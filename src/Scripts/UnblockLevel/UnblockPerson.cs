/*
 * Sets the worker's place, clip and state as ChairAndBoi moves. Pushing and pulling go through
 * Begin, which lets a running clip continue when the same state is asked for again; the idle
 * states and the level's end bypass it. An initialising method must come first to fetch the
 * animator.
 */
namespace UnblockLevel;

/// <summary>The worker, who walks the chair about when it is dragged and rides it when it is swiped.</summary>
public sealed class UnblockPerson : Component
{
    private Animator animator = null!;

    public UnblockPersonState currentState { get; private set; }

    public void Initialize()
    {
        GameLog.Info(nameof(Initialize));
        animator = Get<Animator>();
        // Also sets the state, which would otherwise start as Pulling and make Begin skip a first
        // pull.
        Play("Idle", UnblockPersonState.Idle);
    }

    public void InitializeType2()
    {
        GameLog.Info(nameof(InitializeType2));
        animator = Get<Animator>();
        Play("Type2Idle", UnblockPersonState.Idle);
    }

    public void Pushing()
    {
        StandAt(-3.6f);
        // The method's name is the clip's name, so renaming the method asks for another clip.
        Begin(nameof(Pushing), UnblockPersonState.Pushing);
    }

    public void Pulling()
    {
        StandAt(-1.37f);
        Begin(nameof(Pulling), UnblockPersonState.Pulling);
    }

    /// <summary>Freezes in mid-stride.</summary>
    public void Idle()
    {
        GameLog.Info(nameof(Idle));
        animator.IsEnabled = false;
        // The changed state lets the next Begin through, which switches the animator on again.
        currentState = UnblockPersonState.Idle;
    }

    public void Type2Idle()
    {
        GameLog.Info(nameof(Type2Idle));
        Transform.LocalPosition = new Vector3(0, 0, -2);
        Play(nameof(Type2Idle), UnblockPersonState.Idle);
    }

    public void Type2Pushing()
    {
        Transform.LocalPosition = new Vector3(0, 5.24f, 0);
        Begin(nameof(Type2Pushing), UnblockPersonState.Pushing);
    }

    public void OnLevelEnd()
    {
        GameLog.Info(nameof(OnLevelEnd));
        animator.IsEnabled = false;
        // Idle may have left the animator off during the drag, and the closing clip needs it on.
        animator.IsEnabled = true;
        animator.Play("LevelEndBoi");
        GameLog.Info("BoiLevelEnd");
    }

    private void StandAt(float z)
    {
        Transform.LocalPosition = new Vector3(0, 0, z);
        Transform.Rotation = Quaternion.Identity;
    }

    private void Begin(string clip, UnblockPersonState state)
    {
        // Drags repeat the same call while the finger moves; without this the clip would be asked
        // for anew each time.
        if (currentState == state)
            return;

        GameLog.Info(clip);
        animator.IsEnabled = true;
        Play(clip, state);
    }

    private void Play(string clip, UnblockPersonState state)
    {
        animator.Play(clip);
        currentState = state;
    }
}
