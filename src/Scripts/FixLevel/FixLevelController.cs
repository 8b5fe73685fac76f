namespace FixLevel;

/// <summary>Directs one device: how it shows that it is flat, and how it comes back to life.</summary>
public abstract class FixLevelController : Component
{
    /// <summary>Every old battery is out.</summary>
    internal static bool isDecomposed;

    /// <summary>Every new battery is in.</summary>
    internal static bool isComposed;

    protected SceneObject brokenItem = null!;

    protected override void OnEnable()
    {
        isDecomposed = false;
        isComposed = false;
    }

    public virtual void OnLevelStarted() { }

    public virtual void OnLevelFinished() { }

    public abstract void ControlDecomposition();

    public abstract void ControlLevelEnd();
}
