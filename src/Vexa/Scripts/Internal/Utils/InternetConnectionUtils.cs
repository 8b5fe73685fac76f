namespace Vexa.Internal.Utils;

public static class InternetConnectionUtils
{
    /// <summary>Whether there is a network at all; it says nothing about any server.</summary>
    public static bool IsConnected() => Device.Reachability != Reachability.None;
}
