/// <summary>
/// Decides how a plug is turned in its socket: Angled gives a fixed yaw, Oval takes the value from
/// the socket's rotation.
/// </summary>
public enum SocketOrientation
{
    Oval = 0,
    Angled = 1,
}
