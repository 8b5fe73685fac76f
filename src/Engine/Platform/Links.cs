using System.ComponentModel;
using System.Diagnostics;

namespace Tarrowin.Engine;

/// <summary>Opens addresses in the player's browser, mail program or store. Outside a live run it only records them.</summary>
public static class Links
{
    private const int RecordLength = 32;

    private static readonly string[] Schemes = ["http", "https", "mailto", "market"];
    private static readonly Queue<string> Record = new();

    /// <summary>The latest addresses that were accepted, oldest first.</summary>
    public static IReadOnlyCollection<string> Opened => Record;

    /// <summary>Addresses can come from a server, so anything that could name a local file or program is refused.</summary>
    public static void Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            GameLog.Warning($"Not opening \"{address}\": it is not a web, mail or store address.");
            return;
        }

        Record.Enqueue(address);
        if (Record.Count > RecordLength)
            Record.Dequeue();

        if (Platform.Options.IsLive)
            Launch(uri.AbsoluteUri);
    }

    private static void Launch(string address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception problem)
        {
            GameLog.Warning($"Could not open {address}: {problem.Message}");
        }
    }
}
