/*
 * Holds the drawings that Draw adds, replays them all whenever Gizmos.Drawing is raised, and ages
 * them once per frame in OnFrame. The event is subscribed only while the component is enabled.
 */
namespace DebugDrawing;

/// <summary>Shows drawings as gizmos until their time is up.</summary>
public sealed class GizmoDrawer : SingletonBehavior<GizmoDrawer>
{
    private readonly List<Drawing> drawings = [];

    public static void Init() => applicationIsQuitting = false;

    public static void Draw(Drawing drawing) => I?.drawings.Add(drawing);

    protected override void OnEnable() => Gizmos.Drawing += DrawAll;

    protected override void OnFrame()
    {
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var index = drawings.Count - 1; index >= 0; index--)
        {
            var drawing = drawings[index];
            // Skipping the frame of creation lets a drawing with zero duration be seen before it
            // is aged away.
            if (drawing.creationFrame == Clock.FrameCount)
                continue;

            drawing.duration -= Clock.DeltaTime;
            if (drawing.duration < 0)
                drawings.RemoveAt(index);
        }
    }

    protected override void OnDisable() => Gizmos.Drawing -= DrawAll;

    private void DrawAll()
    {
        foreach (var drawing in drawings)
        {
            // Saved and put back around each drawing, so that its colour and matrix do not leak
            // into the next.
            var (color, matrix) = (Gizmos.Color, Gizmos.Matrix);
            Gizmos.Color = drawing.color;
            if (drawing.matrix != default)
                Gizmos.Matrix = drawing.matrix;
            drawing.action();
            (Gizmos.Color, Gizmos.Matrix) = (color, matrix);
        }
    }
}
