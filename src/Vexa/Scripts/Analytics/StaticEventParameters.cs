using Vexa.Internal.Utils;

namespace Vexa.Analytics;

/// <summary>Facts that are read once for all events.</summary>
public static class StaticEventParameters
{
    public static int ProcessorFrequency { get; } = Device.ProcessorFrequency;

    public static int ProcessorCount { get; } = Device.ProcessorCount;

    public static string ProcessorType { get; } = Device.ProcessorType;
}

/// <summary>The facade refreshes these every second.</summary>
public static class StaticNetworkEventParameters
{
    public static bool IsConnectedToInternet { get; set; } = InternetConnectionUtils.IsConnected();

    public static bool IsConnectedViaWifi { get; set; } = NetworkUtils.IsConnectedViaWifi();
}

public static class StaticGameEventParameters
{
    /// <summary>The rate of one frame, which the facade samples now and then.</summary>
    public static float AvgFps { get; set; }
}
