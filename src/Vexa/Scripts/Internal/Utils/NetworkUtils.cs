/*
 * Tells a local network from a carrier's by reading the reachability anew at each call; with no
 * network both answers are false.
 */
namespace Vexa.Internal.Utils;

public static class NetworkUtils
{
    public static bool IsConnectedViaWifi() => Device.Reachability == Reachability.LocalNetwork;

    public static bool IsConnectedViaCarrier() => Device.Reachability == Reachability.Carrier;
}
