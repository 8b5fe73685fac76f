/*
 * Swings the flap between shut and 90 degrees open. The isOpen flag lets repeated calls pass
 * without restarting the swing, which matters because a drag calls Open or Close again and again.
 */
namespace FloppyDiskLevel;

/// <summary>The flap over a socket's mouth.</summary>
public sealed class SocketCover : Component
{
    private const float SwingSeconds = 0.2f;

    private static readonly Vector3 OpenAngles = new(-90, 0, 0);

    internal bool isOpen;

    public void Open()
    {
        if (isOpen)
            return;

        isOpen = true;
        Transform.TurnLocalTo(OpenAngles, SwingSeconds);
    }

    public void Close()
    {
        if (!isOpen)
            return;

        isOpen = false;
        Transform.TurnLocalTo(Vector3.Zero, SwingSeconds);
    }
}
