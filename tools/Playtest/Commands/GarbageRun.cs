using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarrowin.Services;

namespace Tarrowin.Playtest;

/// <summary>Garbage in stored keys and remote values, after which the game must still come to levels that can be won.</summary>
public static class GarbageRun
{
    /// <summary>A wrong kind, too much, too little, nothing, and text that is no JSON or the wrong JSON.</summary>
    public static readonly string[] Kinds =
        ["%#{", "null", "[null]", "{}", "", "-1", "0", "-2147483648", "2147483647", "99999999999", "1.5"];

    /// <summary>For the keys that hold JSON: the right shape, with values that are not.</summary>
    public static readonly Dictionary<string, string[]> Shapes = new()
    {
        ["PlayerData"] =
        [
            """{"LevelsPassed":-5}""", """{"LevelsPassed":2147483647,"CurrentVersion":""}""",
            """{"LevelsPassed":"many","CurrentVersion":7}""",
        ],
        ["GameConfig"] =
        [
            """{"levelOrder":[]}""", """{"levelOrder":[-1,99,2147483647]}""",
            """{"Common_InterstitialAdShowInterval":-1,"Common_InterstitialAdShowDelay":-1e30,"SnapRadius":-1,"Unblock_LevelMechanic":-9}""",
        ],
        ["Vexa.AnalyticsUserData"] =
        [
            """{"PlayCount":-1,"Progress":-1,"SuccessfulLevels":-1,"first_touch_timestamp":-1}""",
            """{"first_touch_timestamp":9223372036854775807,"amount_session":2147483647}""",
            """{"user_id":null,"geo":null,"advertising_id":""}""",
        ],
        ["Vexa.EventData.gRPC"] =
            ["""[{"$type":"LevelEvent"}]""", """[null]""", """[{"$type":"GenericEvent","event_type":null,"timestamp":-1}]"""],
    };

    /// <summary>Every key that the shell, the mini-games and the SDK keep.</summary>
    public static string[] StoredKeys { get; } =
    [
        .. new[]
            {
                typeof(GameManager), typeof(Vexa.Core.VexaAnalytics), typeof(Dravik.Consent.UserConsentManager), typeof(LocalConsentManagement),
            }
            .SelectMany(type => type.Assembly.GetTypes()).SelectMany(KeyNamesIn),
        .. Constants(typeof(Vexa.Internal.Utils.Constants)),
        .. MiniGames.All.Select(game => ScriptedPlayer.For(game).ProgressKey).OfType<string>(),
        .. Milestones(),
        "PlayerData",
    ];

    /// <summary>The game's own values in the remote configuration, and those by which it overrides the SDK's.</summary>
    public static string[] RemoteKeys { get; } =
        [.. RemoteValues.Defaults.Keys, .. Constants(typeof(Vexa.Core.VexaGameConfig.OverrideGlobalConfigKeys))];

    /// <summary>
    /// Runs each key with each kind of garbage in a process of its own, and two at a time. A case is "stored KEY=GARBAGE" or
    /// "remote KEY=GARBAGE", or "offline KEY=GARBAGE" for a stored key while the remote service cannot be reached.
    /// </summary>
    public static void RunInTurn()
    {
        string[] cases =
        [
            .. StoredKeys.Distinct().SelectMany(key => Kinds.Select(kind => $"stored {key}={kind}")),
            .. Shapes.SelectMany(pair => pair.Value.Select(shape => $"stored {pair.Key}={shape}")),

            // Only offline does the stored configuration stay in force.
            .. Kinds.Concat(Shapes["GameConfig"]).Select(garbage => $"offline GameConfig={garbage}"),
            .. RemoteKeys.Distinct().SelectMany(key => Kinds.Select(kind => $"remote {key}={kind}")),
        ];
        Workers.Run(cases, job => ["garbage", job], atOnce: 2);
        Console.WriteLine($"{cases.Length} cases, each one survived");
    }

    public static void RunOne(string job)
    {
        var (place, rest) = (job[..job.IndexOf(' ')], job[(job.IndexOf(' ') + 1)..]);
        var (key, garbage) = (rest[..rest.IndexOf('=')], rest[(rest.IndexOf('=') + 1)..]);
        try
        {
            var one = new Dictionary<string, string> { [key] = garbage };
            Survive(place == "remote" ? [] : one, place == "remote" ? one : [], isOffline: place == "offline");
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{job}: {failure.Message}");
        }
    }

    /// <summary>The same garbage in each of the keys.</summary>
    public static Dictionary<string, string> Everywhere(IEnumerable<string> keys, string garbage) =>
        keys.Distinct().ToDictionary(key => key, _ => garbage);

    /// <summary>Puts the garbage in the keys and values before the game starts, then wins two levels of what comes.</summary>
    public static void Survive(
        Dictionary<string, string> stored, Dictionary<string, string> remote, bool isOffline = false)
    {
        var waking = new List<string>();
        void Note(LogLine line)
        {
            if (line.Kind == LogKind.Exception)
                waking.Add(line.Text);
        }

        GameLog.Written += Note;
        var game = TestGame.Launch(new LaunchOptions(), beforeStart: () =>
        {
            foreach (var (key, garbage) in stored)
                Put(key, garbage);

            var values = remote.ToDictionary(pair => pair.Key, pair => pair.Key == "level_order" ? InAList(pair.Value) : (object)pair.Value);
            Settings.Overlay(JsonConvert.SerializeObject(new { remoteConfig = new { answer = isOffline ? "error" : "success", values } }));
        });

        // The SDK reports an unreadable record as it wakes, and goes on.
        GameLog.Written -= Note;
        string? other = waking.Find(report => !report.StartsWith("Newtonsoft", StringComparison.Ordinal));
        PlaytestFailure.Unless(other is null, $"As it woke: {other}");
        game.Fault = null;

        // Whatever comes up is answered the way that a person would.
        game.Stepped += () =>
        {
            Scene.Find<FullScreenAd>()?.Close();
            (UiSearch.ButtonNamed("Accept") ?? UiSearch.ButtonNamed("No"))?.Clicked.Raise();
        };
        game.RunUntil(() => game.LevelsLoaded > 0);

        // Nor does garbage in the store throw away what the remote service has just said.
        PlaytestFailure.Unless(remote.Count > 0 || isOffline || GameIgniter.Instance.Config.Model.levelOrder.AsSpan()
                .SequenceEqual(JsonConvert.DeserializeObject<int[]>(RemoteConfig.Service.GetString("level_order"))),
            $"The level order is [{string.Join(", ", GameIgniter.Instance.Config.Model.levelOrder ?? [])}], not the fetched one.");
        for (int level = 0; level < 2; level++)
        {
            game.RunFor(1);
            game.Restart();
            ScriptedPlayer.For(game.Current).In(game).Win();
            game.RunToNextLevel();
        }
    }

    /// <summary>The settings refuse an order that is not a list, so the garbage goes into one: a number as a number.</summary>
    private static JToken[] InAList(string garbage) =>
        [double.TryParse(garbage, CultureInfo.InvariantCulture, out _) ? JToken.Parse(garbage) : garbage];

    /// <summary>Whole numbers go in as ints, other numbers as floats, and the rest as text.</summary>
    private static void Put(string key, string garbage)
    {
        if (int.TryParse(garbage, out int number))
            Preferences.SetInt(key, number);
        else if (float.TryParse(garbage, CultureInfo.InvariantCulture, out float fraction))
            Preferences.SetFloat(key, fraction);
        else
            Preferences.SetString(key, garbage);
    }

    /// <summary>The constants that name a key, as "IndexKey" or "TUTORIAL_COMPLETED_KEY" do.</summary>
    private static IEnumerable<string> KeyNamesIn(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string)
            && field.Name.Contains("key", StringComparison.OrdinalIgnoreCase))
        .Select(field => (string)field.GetRawConstantValue()!);

    private static IEnumerable<string> Constants(Type type) =>
    [
        .. type.GetFields().Select(field => field.GetValue(null)).OfType<string>(),
        .. type.GetProperties().Select(property => property.GetValue(null)).OfType<string>(),
    ];

    /// <summary>The SDK notes once for each install that a number of levels was passed within some days.</summary>
    private static IEnumerable<string> Milestones()
    {
        int[] Of(string name) => (int[])typeof(Vexa.Core.VexaAnalytics)
            .GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

        return Of("LevelCompleteSpan").SelectMany(level => Of("eventDaySpan").Select(days => $"level_{level}_d{days}"));
    }
}
