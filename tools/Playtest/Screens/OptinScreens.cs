/*
 * Photographs opt-in popups served by loopback backends. Walk looks its name up in the table,
 * starts a game with that prompt set, and takes one picture as the popup opens and one after each
 * click. The name that has no entry goes to WalkIcons, which builds a longer set of its own,
 * clicks through it page by page and ends with the banner.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.UI.IDFAOptin;

namespace Tarrowin.Playtest;

/// <summary>Each of the opt-in popups over the first level: as it opens, and again after each of some clicks.</summary>
public sealed class OptinScreens : ScreenSet
{
    /// <summary>
    /// The key names both the walk and its pictures, and the clicks are made in order. So "optin-9"
    /// gives three pictures: "optin-9", "optin-9-step1" and "optin-9-step2". An empty list leaves
    /// just the first.
    /// </summary>
    private static readonly Dictionary<string, (long Type, string Extras, string[] Clicks)> Popups = new()
    {
        ["optin-1"] = (1, "x_button emoji question_multiple=4", ["Yes"]),
        ["optin-1-dressed"] = (1, "full_subliminal_colors highlighted_yes arrows_left_right youtube_icon reversed_options "
            + "happy_face_particle happy_thumbsup_face", ["Yes"]),
        ["optin-2"] = (2, "x_button more_info_transition hand_gif", ["No"]),
        ["optin-2-stylized"] = (2, "stylized confetti_particle", ["Yes"]),
        ["optin-6"] = (6, "x_button more_info_transition", ["No"]),
        ["optin-9"] = (9, "more_info_transition", ["Agree", "MoreInfo"]),
        ["optin-10"] = (10, "emoji", []),
        ["optin-11"] = (11, "multiple=2 multiple=3", ["No", "No"]),
        ["optin-12"] = (12, "multiple=2", []),
        ["optin-13"] = (13, "", []),
        ["optin-14"] = (14, "emoji multiple=2", ["No"]),
        ["optin-15"] = (15, "tap_count=3 progress_amount=45 hand_gif diamond_icon", ["Yes"]),
        ["optin-16"] = (16, "tap_count=3 progress_amount=45 hand_gif", ["Yes"]),
        ["optin-18"] = (18, "more_info_transition", ["No"]),
        ["optin-18-games"] = (18, "games_icon", []),
        ["optin-19"] = (19, "more_info_transition", ["No"]),
        ["optin-19-games"] = (19, "games_icon", []),
    };

    /// <summary>
    /// The index ties things together: token i is shown by the text with id 10 + i and photographed
    /// as page i + 1.
    /// </summary>
    private static readonly string[] Tokens = ["EARTH", "APPLEVSANDROID", "USAFLAG", "ROSE", "VIOLET", "SUGAR", "HEART"];

    protected override IEnumerable<string> Walks => [.. Popups.Keys, "optin-icons"];

    protected override void Walk(string name)
    {
        // Lives until the walk returns, WalkIcons included, so the game has its backends for the
        // whole time.
        using var backends = new LoopbackBackends();
        if (!Popups.TryGetValue(name, out var popup))
        {
            WalkIcons(backends);
            return;
        }

        var game = ServedPrompts.Start(backends, ServedPrompts.Set(popup.Type, popup.Extras));
        Photograph(name);
        for (int i = 0; i < popup.Clicks.Length; i++)
        {
            game.Hand.Click(popup.Clicks[i]);
            game.RunFor(0.7f);
            Photograph($"{name}-step{i + 1}");
        }
    }

    /// <summary>The light scheme with a single button, through the remaining icons, and then the banner.</summary>
    private void WalkIcons(LoopbackBackends backends)
    {
        // For the seven tokens this asks for "multiple=10" up to "multiple=16", the same ids as
        // the texts added below. Both must change together.
        var set = ServedPrompts.Set(1, string.Join(' ', Tokens.Select((_, i) => $"multiple={10 + i}")));
        // Has to happen before the set is served. It takes out the second button and keeps the
        // first.
        set.Configs[0].Data.Buttons.RemoveAt(1);
        for (int i = 0; i < Tokens.Length; i++)
            set.Texts.Add(new OptinText { Id = 10 + i, Title = "Do you like this?", Desc = "$ICON_" + Tokens[i] });

        var game = ServedPrompts.Start(backends, set);
        // The popup's instance is there only once the game has been started with the set.
        IDFAOptinUI.Instance!.SetColorMode(isDarkMode: false);
        // The click comes before the picture, because the popup opens on a page that is not one of
        // the icon texts.
        for (int page = 1; page <= Tokens.Length; page++)
        {
            game.Hand.Click("Yes");
            game.RunFor(0.5f);
            Photograph($"optin-1-icon{page}");
        }

        IDFAOptinUI.Instance.ShowBanner();
        game.RunFor(0.5f);
        Photograph("optin-banner");
    }
}
