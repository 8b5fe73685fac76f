/*
 * Launches the game in one locale per walk and goes from the consent window to the end of a level,
 * taking a picture at each stop. The steps build on one another: accepting consent lets the level
 * load, and the settings are closed again before the level is skipped.
 */
namespace Tarrowin.Playtest;

/// <summary>The consent window, the HUD, the settings and the level-end panel, in each shipped language.</summary>
public sealed class LanguageScreens : ScreenSet
{
    protected override IEnumerable<string> Walks =>
        ["en_US", "de_DE", "fr_FR", "es_ES", "pt_BR", "ru_RU", "ja_JP", "ko_KR", "zh_CN", "ar_EG", "he_IL", "hi_IN", "th_TH"];

    protected override void Walk(string locale)
    {
        var game = TestGame.Launch(new LaunchOptions { Locale = locale, Game = MiniGame.DeskSort.CommandName() });
        game.RunFor(1);
        Photograph($"consent-{locale}");

        game.Hand.Click("Accept");
        // The two seconds count from the loaded level, however long loading took.
        game.RunUntil(() => game.LevelsLoaded > 0);
        game.RunFor(2);
        Photograph($"hud-{locale}");

        game.Hand.Click("Settings");
        game.RunFor(1);
        Photograph($"settings-{locale}");

        game.Hand.Click("Close");
        game.Skip();
        game.RunFor(2.2f);
        Photograph($"level-end-{locale}");
    }
}
