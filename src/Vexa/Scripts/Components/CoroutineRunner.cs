/*
 * Lends plain objects a component to run routines on, kept across scenes so that a scene change
 * doesn't end them.
 */
namespace Vexa.Components;

/// <summary>Runs routines for the SDK's plain objects.</summary>
public sealed class CoroutineRunner : AutoSingletonMono<CoroutineRunner>
{
    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;
    }

    public Routine Begin(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void End(Routine? routine) => routine?.Stop();
}
