namespace DebugDrawing;

/// <summary>A gizmo call, with how and for how long it is shown.</summary>
public sealed class Drawing(Action action)
{
    public Action action = action;
    public Color color = new(1, 0, 0);
    public Matrix4x4 matrix = Matrix4x4.Identity;
    public float duration;
    public int creationFrame = Clock.FrameCount;

    public Drawing Color(Color c)
    {
        color = c;
        return this;
    }

    public Drawing Duration(float d)
    {
        duration = d;
        return this;
    }

    public Drawing Matrix(Matrix4x4 m)
    {
        matrix = m;
        return this;
    }
}
