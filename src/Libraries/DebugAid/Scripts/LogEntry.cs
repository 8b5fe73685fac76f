namespace DebugDrawing;

/// <summary>A line for the on-screen log. With no duration it is shown for one frame.</summary>
public sealed class LogEntry(string text)
{
    public string text = text;
    public Color color = new(1, 0, 0);
    public float duration;

    public LogEntry Color(Color c)
    {
        color = c;
        return this;
    }

    public LogEntry Duration(float d)
    {
        duration = d;
        return this;
    }
}
