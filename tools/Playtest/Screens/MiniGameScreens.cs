using Core.Controllers;
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Playtest;

/// <summary>
/// The hints and the fail screens of the mini-games that have words, in the languages whose words run longest, whose script
/// is tallest or that run from right to left. Each is photographed at the level's start, when a hint comes up later, and
/// after a loss.
/// </summary>
public sealed class MiniGameScreens : ScreenSet
{
    private static readonly SystemLanguage[] Languages =
        [SystemLanguage.German, SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Arabic];

    private static readonly MiniGame[] WithWords =
    [
        MiniGame.Elevator, MiniGame.Unblock, MiniGame.Stamp, MiniGame.Shred, MiniGame.Puncher, MiniGame.MoneyCounter,
        MiniGame.Dino, MiniGame.Toss, MiniGame.Printer, MiniGame.Phone, MiniGame.Inbox, MiniGame.Golf, MiniGame.Filter,
        MiniGame.BeadSort,
    ];

    // Hints that a device shows once; each language has to see them afresh.
    private static readonly string[] OnceOnlyHints =
    [
        BeadSortLevel.Controller.UiController.TutorialKey, InboxCleanLevel.UI.TutorialHandView.TutorialCompleteKey,
        PhoneLevel.View.TutorialHandView.TUTORIAL_COMPLETED_KEY, PhoneLevel.View.TutorialHandForTurnView.TutorialCompletedKey,
        PhoneLevel.Controller.UiController.TutorialKey,
    ];

    private static readonly string[] HintTerms =
        [.. typeof(LocalizedTerms).GetFields().Select(term => (string)term.GetValue(null)!).Where(term => term.StartsWith("Tutorial_"))];

    protected override IEnumerable<string> Walks => WithWords.Select(game => $"words-{game.CommandName()}");

    protected override void Walk(string name)
    {
        var miniGame = MiniGames.Named(name["words-".Length..]);
        var player = ScriptedPlayer.For(miniGame);
        // The stages count the level lists, which are there only once the game has started.
        var stage = new Stage("first loss", () => (player.Losses.FirstOrDefault()?.Stage ?? player.Stages.First()).SetUp());
        var game = TestGame.Start(miniGame);
        player.In(game);
        foreach (var language in Languages)
        {
            string suffix = $"{miniGame.CommandName()}-{language.ToString().ToLowerInvariant()}";
            // Some words are laid out when a level is built, so each language gets a level of its own.
            LocalizationController.Instance.ChangeLanguage(language);
            game.RunFor(0.5f);
            game.Prepare(stage);
            // Skipping a level whose hint is up counts that hint as seen, so it is forgotten only afterwards.
            game.Skip();
            Array.ForEach(OnceOnlyHints, Preferences.Delete);
            game.RunToNextLevel();
            game.RunFor(0.6f);
            Photograph($"start-{suffix}");
            if (player.Losses.FirstOrDefault() is not { } loss)
                continue;

            var laterHints = HintTerms.Select(Localization.Translate).Where(hint => UiSearch.LabelShowing(hint) is null).ToList();
            void PhotographALaterHint()
            {
                if (laterHints.Any(hint => UiSearch.LabelShowing(hint) is not null))
                {
                    game.Stepped -= PhotographALaterHint;
                    Photograph($"hint-{suffix}");
                }
            }

            game.Stepped += PhotographALaterHint;
            loss.Play();
            game.RunUntil(() => game.Shows(RetryPanel.ButtonName), what: "the retry button");
            game.Stepped -= PhotographALaterHint;
            game.RunFor(1);
            Photograph($"fail-{suffix}");
            if (Finger.IsDown)
                game.Hand.Release();
            game.Hand.Click(RetryPanel.ButtonName);
            game.RunFor(0.5f);
        }
    }
}
