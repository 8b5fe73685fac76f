namespace TossLevel.Helper;

/// <summary>Passes on what enters and leaves its trigger.</summary>
public sealed class TriggerBehaviour : Component
{
    internal readonly ColliderEvent _onEnter = new();
    internal readonly ColliderEvent _onExit = new();

    protected override void OnTriggerEnter(Collider other) => _onEnter.Raise(other);

    protected override void OnTriggerExit(Collider other) => _onExit.Raise(other);
}
