using Tarrowin.Content;

namespace Tarrowin.Desktop;

internal static class Program
{
    private const int CannotStart = 2;

    /// <summary>Tells the player why the game does not start, and gives the exit code for that.</summary>
    public static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return CannotStart;
    }

    private static void Main(string[] args)
    {
        NativeHeap.GiveBackWhatIsFreed();
        var command = new PlayCommand(Play).Parse(args);
        var code = command.Errors is [var error, ..]
            ? Refuse($"{error.Message.TrimEnd('.')}; run with --help to see the options.")
            : command.Invoke(new() { ProcessTerminationTimeout = null });

        // Without waiting for threads that are still talking to a server.
        Environment.Exit(code);
    }

    private static int Play(LaunchOptions options, WindowSize? size)
    {
        try
        {
            // Whatever can fail comes before the profile is opened.
            if (options.Game is not null)
                MiniGames.Named(options.Game);

            // Opening the window is mostly waiting on the system, long enough to read the settings and the content meanwhile.
            var icon = Texture.Load("Icon");
            var preparing = Task.Run(() =>
            {
                Platform.Prepare(options);
                GameSetup.Register();
            });
            var window = new GameWindow(size, icon);
            preparing.GetAwaiter().GetResult();
            Platform.OpenProfile();
            GameSetup.Begin();
            window.Run();
            return 0;
        }
        catch (StartupException problem)
        {
            return Refuse(problem.Message);
        }
    }
}
