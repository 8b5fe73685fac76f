using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarrowin.Engine;

/// <summary>Facts about the machine. None is ever null, and none identifies the hardware or its owner.</summary>
public static class Device
{
    private const long NetworkCheckMilliseconds = 1000;

    private static readonly Lazy<string> StoredId = new(ReadOrCreateId);
    private static Reachability? _givenReachability;
    private static long _nextNetworkCheck;
    private static bool _hasNetwork;

    /// <summary>A random GUID, kept in the profile beside the preferences so that it outlives their deletion.</summary>
    public static string Id => StoredId.Value;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorType => ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>In MHz, or 0 where the system does not say.</summary>
    public static int ProcessorFrequency =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    /// <summary>Dots per inch: a desktop's nominal density, since monitors seldom report their true one.</summary>
    public static float Dpi { get; set; } = 96;

    public static Locale Locale { get; internal set; } = Locale.Default;

    public static SystemLanguage Language => Locale.SystemLanguage;

    /// <summary>The machine's own in a live run and a local network otherwise, until it is set.</summary>
    public static Reachability Reachability
    {
        get => _givenReachability ?? (!Platform.Options.IsLive || HasNetwork() ? Reachability.LocalNetwork : Reachability.None);
        set => _givenReachability = value;
    }

    private static bool HasNetwork()
    {
        // Listing the interfaces takes too long to do on every call.
        if (Environment.TickCount64 >= _nextNetworkCheck)
        {
            _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
            try
            {
                _hasNetwork = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                _hasNetwork = false;
            }
        }

        return _hasNetwork;
    }

    private static string? ProcessorFact(string name)
    {
        var facts = Encoding.UTF8.GetString(Disk.TryRead("/proc/cpuinfo") ?? []).Split('\n');
        return facts.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim();
    }

    private static string ReadOrCreateId()
    {
        var fresh = Guid.NewGuid().ToString();
        if (Profile.Folder is null)
            return fresh;

        var path = Profile.PathOf("device-id");
        if (Guid.TryParse(Encoding.UTF8.GetString(Disk.TryRead(path) ?? []), out var stored))
            return stored.ToString();

        try
        {
            Disk.Replace(path, Encoding.UTF8.GetBytes(fresh), forceToDisk: false);
        }
        catch (Exception problem) when (Disk.IsFailure(problem))
        {
            // The id then lasts for this run only. The preferences report the disk.
        }

        return fresh;
    }
}
