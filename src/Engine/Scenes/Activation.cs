namespace Tarrowin.Engine;

/// <summary>Switches object trees on and off: first every flag, then the callbacks, parents first.</summary>
internal static class Activation
{
    // Activations nest, so each needs a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Settle(ReadOnlySpan<SceneObject> trees)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.UpdateActivity(affected);

        // The engine's own components go first, so that a script finds its colliders, canvases and animators ready.
        foreach (var component in affected)
        {
            if (!component.Owner.IsActive)
                component.StopAllRoutines();
            else if (component.GetType().Assembly == typeof(Component).Assembly)
                component.CatchUp();
        }

        foreach (var component in affected)
            component.CatchUp();

        affected.Clear();
        SpareLists.Push(affected);
    }
}
