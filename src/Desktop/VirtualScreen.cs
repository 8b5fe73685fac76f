using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>A private X server, for drawing on a machine that has no display.</summary>
public static class VirtualScreen
{
    /// <summary>
    /// Starts one unless there is a display. It ends with this process, or, unless it is to outlive them, with the last program
    /// that drew on it.
    /// </summary>
    public static void Ensure(bool outlivesWindows = false)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;

        // The server picks a free number and prints it when ready.
        string[] ending = outlivesWindows ? [] : ["-terminate"];
        var server = Start(["-displayfd", "1", .. ending, "-nolisten", "tcp", "-screen", "0", "1280x1024x24"]);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => kill(server.Id, signal: 15);
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine()
            ?? throw new StartupException("Xvfb did not start; set DISPLAY to a screen that works.");

        // The runtime keeps a copy of the environment that native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
        setenv("DISPLAY", ":" + number, overwrite: 1);
    }

    private static Process Start(params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display to draw on; install Xvfb (the package xvfb), or set DISPLAY.");
        }
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    // Unlike Process.Kill, this lets the server remove its socket.
    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
