using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tarrowin.Desktop;
using Tarrowin.Services;

namespace Tarrowin.Playtest;

/// <summary>
/// Kills the real game, window and all, at random moments while a hand in its window skips and fumbles through the levels, and
/// starts it again on the same profile each time. Every level that the file had counted, or that the tracker had heard won, must
/// still be counted by the next start, and that start must come to a level that a skip can end.
/// </summary>
public sealed class KillRun : IDisposable
{
    private const string Title = "Tarrowin";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Random _dice;
    private readonly int _seed;
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory();
    private readonly string _settingsFile = Path.GetTempFileName();
    private readonly LoopbackBackends _tracker = new();
    private readonly string[] _progressKeys = [.. MiniGames.All.Select(game => ScriptedPlayer.For(game).ProgressKey).OfType<string>()];
    private readonly Buttons _buttons;
    private volatile Progress _seen = Progress.None;
    private int _checked;
    private int _errorLines;
    private int _collected;

    private enum Moment
    {
        Waking,

        /// <summary>Just after a click on the ad's button, which ends a skipped level.</summary>
        AfterACollect,

        /// <summary>Just after the file counts one more level.</summary>
        AfterASave,
        Anytime,
    }

    public KillRun(int seed)
    {
        _seed = seed;
        _dice = new Random(seed);
        _buttons = Buttons.Find();
        File.WriteAllText(_settingsFile, _tracker.SettingsJson());
        VirtualScreen.Ensure(outlivesWindows: true);
    }

    /// <summary>
    /// What ./run builds and starts, in its own folder. The copy beside this program lacks a library that the game's backend
    /// clients load, as the web server here takes that from its framework.
    /// </summary>
    private static string Program
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "run")))
                folder = folder.Parent ?? throw new PlaytestFailure("This program is not in a checkout with ./run.");
            return Path.Combine(folder.FullName, "src", "Desktop", "bin", "Release", "net10.0", "Tarrowin.dll");
        }
    }

    private string PreferencesFile => Path.Combine(_profile.FullName, "preferences.json");

    /// <summary>The most progress that any won level reported to the tracker, which it does after saving.</summary>
    private int MostReported => _tracker.Events
        .Where(sent => sent.Type == "level_event" && sent.EventData.GetValueOrDefault("status") == "1")
        .Select(sent => int.Parse(sent.EventData["progress"], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();

    private int LevelsStarted => _tracker.Events.Count(sent => sent.Type == "level_event" && sent.EventData["status"] == "2");

    public void Run(int kills)
    {
        Console.WriteLine($"On the display {Environment.GetEnvironmentVariable("DISPLAY")}, with the profile {_profile.FullName}");
        for (int kill = 1; kill <= kills; kill++)
        {
            // Now and then the kill comes while the game is still waking, or right about when a level ends.
            var moment = _dice.Next(5) switch
            {
                0 => Moment.Waking,
                1 => Moment.AfterACollect,
                2 => Moment.AfterASave,
                _ => Moment.Anytime,
            };
            bool isEarly = moment == Moment.Waking;
            var (game, errors) = StartGame();
            var stopwatch = Stopwatch.StartNew();
            using var watching = new CancellationTokenSource();
            var watcher = Task.Run(() => Watch(watching.Token));
            var deadline = TimeSpan.FromSeconds(isEarly ? _dice.NextDouble() * 4 : 0);
            var handsDice = new Random(_dice.Next());
            var hand = isEarly ? Task.CompletedTask : Task.Run(() => PlayUntilKilled(game, handsDice));
            if (!isEarly)
            {
                CheckTheStart(game, errors, kill);
                deadline = stopwatch.Elapsed + TimeSpan.FromSeconds(_dice.NextDouble() * 20);
            }

            int collected = _collected;
            int passed = _seen.LevelsPassed;
            Func<bool> isTime = moment switch
            {
                Moment.AfterACollect => () => _collected > collected,
                Moment.AfterASave => () => _seen.LevelsPassed > passed,
                _ => () => stopwatch.Elapsed >= deadline,
            };
            while (!isTime() && !game.HasExited && stopwatch.Elapsed < Patience)
                Thread.Sleep(1);
            Thread.Sleep(moment switch
            {
                Moment.AfterACollect => _dice.Next(300),
                Moment.AfterASave => _dice.Next(30),
                _ => 0,
            });
            PlaytestFailure.Unless(!game.HasExited, $"Kill {kill}: the game ended by itself.\n{errors}");
            game.Kill();
            game.WaitForExit();
            watching.Cancel();
            watcher.Wait();
            hand.Wait();
            Note(errors.ToString());
            _seen = _seen.Max(Read());
            Console.WriteLine($"kill {kill}, {moment}, after {stopwatch.Elapsed.TotalSeconds:0.0} s: {_seen}");
        }

        // The last kill is checked by one more start.
        var (next, nextErrors) = StartGame();
        var lastHand = Task.Run(() => PlayUntilKilled(next, new Random(_dice.Next())));
        CheckTheStart(next, nextErrors, kills);
        next.Kill();
        next.WaitForExit();
        lastHand.Wait();
        Note(nextErrors.ToString());
        _seen = _seen.Max(Read());

        Console.WriteLine($"{kills} kills, {_checked} starts checked, {_seen.LevelsPassed} levels passed and kept, " +
            $"{MostReported} reported won, {_errorLines} lines of errors");
        PlaytestFailure.Unless(_errorLines == 0, "The game logged errors.");
    }

    public void Dispose()
    {
        _tracker.Dispose();
        File.Delete(_settingsFile);
        _profile.Delete(recursive: true);
    }

    private (Process Game, System.Text.StringBuilder Errors) StartGame()
    {
        var start = new ProcessStartInfo("dotnet",
        [
            Program, "--profile", _profile.FullName, "--settings", _settingsFile, "--size", "540x960", "--locale", "en_US",
            "--seed", $"{_seed + _dice.Next(1000)}",
        ])
        { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["LP_NUM_THREADS"] = "2";
        var game = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();

        return (game, errors);
    }

    /// <summary>After a start, nothing counted before the kill is lost, and a skip leads on to the next level.</summary>
    private void CheckTheStart(Process game, System.Text.StringBuilder errors, int kill)
    {
        try
        {
            CheckTheStart(game, kill);
        }
        catch (PlaytestFailure failure)
        {
            game.Kill();
            string heard = string.Join(' ', _tracker.Events.Select(sent => sent.Type).Distinct());
            throw new PlaytestFailure($"{failure.Message}\nThe tracker heard: {heard}\n{errors}");
        }
    }

    private void CheckTheStart(Process game, int kill)
    {
        int started = LevelsStarted;
        WaitUntil(game, () => LevelsStarted > started, $"Kill {kill}: no level started after the start.");
        var now = Read();
        string lost = _seen.LostIn(now) ?? (now.LevelsPassed < MostReported ? $"{MostReported} levels reported won" : null) ?? "";
        PlaytestFailure.Unless(lost == "", $"Kill {kill}: the start forgot {lost}; it has {now}.");

        WaitUntil(game, () => Read().LevelsPassed > now.LevelsPassed, $"Kill {kill}: a skip did not end the level.");
        _checked++;
    }

    private void PlayUntilKilled(Process game, Random dice)
    {
        if (WaitForWindow(game) is not { } window)
            return;

        // The consent form comes after the splash, only on the first start.
        while (!game.HasExited && !Preferences(PreferencesFile).ContainsKey("cons"))
        {
            Click(window, _buttons.Accept);
            Thread.Sleep(500);
        }

        bool isFirst = true;
        while (!game.HasExited)
        {
            switch (isFirst ? 0 : dice.Next(10))
            {
                case < 5:
                    Click(window, _buttons.Skip);
                    Thread.Sleep(TimeSpan.FromSeconds(Buttons.SecondsToReward + 1 + dice.NextDouble()));
                    Click(window, _buttons.CloseAd);
                    Interlocked.Increment(ref _collected);
                    Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * 2));
                    break;
                case 5 or 6:
                    Click(window, Somewhere(dice));
                    break;
                case 7:
                    Drag(window, Somewhere(dice), Somewhere(dice), dice);
                    break;
                case 8:
                    Xdotool($"mousemove --window {window} {Somewhere(dice)} mousedown 1 sleep {dice.NextDouble() * 2:0.00} mouseup 1");
                    break;
                default:
                    Click(window, _buttons.Restart);
                    break;
            }

            isFirst = false;
        }
    }

    /// <summary>Below the buttons at the top and above the banner at the bottom.</summary>
    private static string Somewhere(Random dice) => $"{dice.Next(20, 520)} {dice.Next(180, 880)}";

    private static void Drag(string window, string from, string to, Random dice)
    {
        var (a, b) = (from.Split(' ').Select(int.Parse).ToArray(), to.Split(' ').Select(int.Parse).ToArray());
        var path = string.Join(' ', Enumerable.Range(1, 8)
            .Select(step => $"mousemove --window {window} {a[0] + (b[0] - a[0]) * step / 8} {a[1] + (b[1] - a[1]) * step / 8} sleep 0.04"));
        Xdotool($"mousemove --window {window} {from} mousedown 1 {path} sleep {dice.NextDouble() * 0.3:0.00} mouseup 1");
    }

    private static void Click(string window, string at) => Xdotool($"mousemove --window {window} {at} click 1");

    /// <summary>The window's id, or null if the game ended first.</summary>
    private static string? WaitForWindow(Process game)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !game.HasExited; Thread.Sleep(100))
        {
            if (Xdotool($"search --onlyvisible --name ^{Title}$") is [var window, ..])
                return window;
        }

        return null;
    }

    /// <summary>The lines that it printed.</summary>
    private static string[] Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var xdotool = Process.Start(start)!;
        var lines = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        xdotool.WaitForExit();
        return lines;
    }

    private static void WaitUntil(Process game, Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            PlaytestFailure.Unless(watch.Elapsed < Patience && !game.HasExited, failure);
    }

    /// <summary>Reads the file all the time, so that whatever it held at the kill is known.</summary>
    private void Watch(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            _seen = _seen.Max(Read());
            Thread.Sleep(2);
        }
    }

    private Progress Read()
    {
        var values = Preferences(PreferencesFile);
        int levelsPassed = values.GetValueOrDefault("PlayerData") is string text && JObject.Parse(text)["LevelsPassed"] is { } count
            ? (int)count
            : 0;
        return new Progress(levelsPassed, _progressKeys.ToDictionary(key => key, key => values.GetValueOrDefault(key) as int? ?? 0));
    }

    /// <summary>The stored ints and strings; empty while there is no file.</summary>
    private static Dictionary<string, object> Preferences(string file)
    {
        if (!File.Exists(file))
            return [];

        var stored = JObject.Parse(File.ReadAllText(file));
        return stored.Properties().SelectMany(kind => ((JObject)kind.Value).Properties())
            .ToDictionary(pair => pair.Name, pair => pair.Value.Type == JTokenType.Integer ? (int)pair.Value : (object)$"{pair.Value}");
    }

    private void Note(string errors)
    {
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        _errorLines += lines.Length;
        foreach (var line in lines)
            Console.WriteLine($"  error: {line}");
    }

    private sealed record Progress(int LevelsPassed, Dictionary<string, int> Keys)
    {
        public static readonly Progress None = new(0, []);

        public Progress Max(Progress other) => new(Math.Max(LevelsPassed, other.LevelsPassed),
            Keys.Keys.Union(other.Keys.Keys).ToDictionary(key => key,
                key => Math.Max(Keys.GetValueOrDefault(key), other.Keys.GetValueOrDefault(key))));

        /// <summary>What this counted that the other does not, or null.</summary>
        public string? LostIn(Progress other) => LevelsPassed > other.LevelsPassed
            ? $"{LevelsPassed - other.LevelsPassed} levels passed"
            : Keys.Where(pair => pair.Value > other.Keys.GetValueOrDefault(pair.Key)).Select(pair => $"{pair.Key} {pair.Value}")
                .FirstOrDefault();

        public override string ToString() =>
            $"{LevelsPassed} passed, {string.Join(", ", Keys.Where(pair => pair.Value > 0).Select(pair => $"{pair.Key} {pair.Value}"))}";
    }

    /// <summary>Where the buttons are, in pixels from the window's top left, as the same game without a window lays them out.</summary>
    private sealed record Buttons(string Accept, string Skip, string Restart, string CloseAd)
    {
        public const int SecondsToReward = 3;

        public static Buttons Find()
        {
            var game = TestGame.Launch(new LaunchOptions());
            game.RunFor(1);
            string accept = At(UiSearch.ButtonNamed("Accept"));
            game.Hand.Click("Accept");
            game.RunUntil(() => game.LevelsLoaded > 0);
            game.RunFor(1);
            string skip = At(UiSearch.ButtonNamed("Skip"));
            string restart = At(UiSearch.ButtonNamed("Restart"));
            game.Hand.Click("Skip");
            game.RunUntil(() => Scene.Find<FullScreenAd>() is not null);
            game.RunFor(SecondsToReward + 1);
            return new Buttons(accept, skip, restart, At(UiSearch.ButtonNamed("Close")));
        }

        private static string At(Button? button)
        {
            PlaytestFailure.Unless(button is not null, "A button is missing.");
            var point = UiSearch.PointOn(button!);
            return $"{(int)point.X} {Display.Height - (int)point.Y}";
        }
    }
}
