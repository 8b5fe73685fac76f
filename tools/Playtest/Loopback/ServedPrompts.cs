using Newtonsoft.Json;
using Quarn.GameConfig.Proto.Config.V3.Resources;
using SkiaSharp;
using Tarrowin.Content.Sdk;
using Vexa.Core;

namespace Tarrowin.Playtest;

/// <summary>What the publisher's backend would have to send for the SDK's prompts to show.</summary>
public static class ServedPrompts
{
    /// <summary>
    /// One popup with a yes and a no, whose main text is number 1. An extra is given as "type" or as "type=number".
    /// </summary>
    public static Optin Set(long popupType, string extras = "", string occurence = "every_time") => new()
    {
        Configs =
        {
            new OptinConfig
            {
                Identifier = OptinCanvas.TestIdentifier,
                PopupType = popupType,
                Occurence = occurence,
                Data = new()
                {
                    TextId = 1,
                    Buttons = { new DataButton { Option = 1, Text = "Allow" }, new DataButton { Text = "No thanks" } },
                    Extras = { extras.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Extra) },
                },
            },
        },
        Texts =
        {
            new OptinText { Id = 1, Title = "Help keep $GAME_NAME free", Desc = "Allow tracking to see ads that suit you." },
            new OptinText { Id = 2, Title = "Ads pay for the coffee", Desc = "You will see just as many ads, but duller ones." },
            new OptinText { Id = 3, Title = "You stay in charge", Desc = "You can change your mind in the settings." },
            new OptinText { Id = 4, Title = "Do you like cows?", Desc = "$ICON_COW" },
        },
    };

    /// <summary>Plays the real game up to its first level, with the set served for the given place.</summary>
    public static TestGame Start(LoopbackBackends backends, Optin? set, int where = 1, string? profile = null)
    {
        backends.Config.Optin = set;
        backends.Config.Game.Values["optin_where"] = $"{where}";
        var options = new LaunchOptions { Game = MiniGame.DeskSort.CommandName(), ProfileFolder = profile };
        var game = TestGame.Launch(options, () =>
        {
            Settings.Overlay(backends.SettingsJson());
            Preferences.SetInt("cons", 1);
        });
        LoopbackBackends.StepUntil(() => VexaGameConfig.Instance.GameConfigInitialized);
        game.RunUntil(() => game.LevelsLoaded > 0);
        game.RunFor(1);
        return game;
    }

    /// <summary>Caches a promoted game with a short film, and gives the film's file.</summary>
    public static string CachePromotion(string bundleId = "com.example.mug")
    {
        var game = new
        {
            game_id = "mug",
            game_name = "Mug Life",
            creative = "wobble",
            text = "Mug Life: the warmest game of the year",
            button_text = "Play now",
            url = "https://example.com/trailer.webp",
            android_bundle_id = bundleId,
        };
        Preferences.SetString("Vexa.CrossPromo", JsonConvert.SerializeObject(game));
        Preferences.SetString("Vexa.CrossPromoCacheTime", $"{Clock.Calendar.GetUtcNow().ToUnixTimeMilliseconds()}");

        SKWebpEncoderFrame[] frames = [FilmFrame(tilt: -6), FilmFrame(tilt: 0), FilmFrame(tilt: 6)];
        using var film = SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90))!;
        string file = Path.Combine(VexaCrossPromo.Instance.BasePath(), "mug.webp");
        File.WriteAllBytes(file, film.ToArray());
        return file;
    }

    /// <summary>
    /// The number is the wait, the order and the page's text all at once: each kind of extra reads what it needs.
    /// </summary>
    private static DataExtra Extra(string description)
    {
        string[] parts = description.Split('=');
        long number = parts.Length > 1 ? long.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
        return new DataExtra
        {
            Type = parts[0],
            AfterSeconds = number,
            Order = number,
            TextId = number,
            Text = "We share only your device's advertising number, never your name.",
        };
    }

    private static SKWebpEncoderFrame FilmFrame(float tilt)
    {
        var picture = Texture.Draw(380, 280, canvas =>
        {
            canvas.Clear(new SKColor(0xFF8FDCD2));
            canvas.Scale(0.45f);
            canvas.Translate(0, -70);
            Texture.Load("Vexa/Sparkles").DrawOn(canvas);
            canvas.RotateDegrees(tilt, 420, 600);
            canvas.Translate(110, 70);
            Texture.Load("Vexa/Mug").DrawOn(canvas);
        });
        return new SKWebpEncoderFrame(picture.Pixels, TimeSpan.FromSeconds(0.2));
    }
}
