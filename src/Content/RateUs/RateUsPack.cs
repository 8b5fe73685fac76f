/*
 * Registers a template that builds the rating prompt in code. Prompt creates the panel and the
 * review component first, because the card's parts bind to them: the answer buttons call the
 * review's methods, and the Keep calls fill the panel's fields. The review sits on the screen
 * itself, while the panel, dimmer and card sit in a group below it that starts inactive.
 */
using Tarrowin.Content.UI;
using Vexa.Core;
using Vexa.UI.RateUS;

namespace Tarrowin.Content.RateUs;

/// <summary>The SDK's own rating prompt: a beaming face under five stars, a question, and a yes and a no.</summary>
public sealed class RateUsPack : ContentPack
{
    private const int StarCount = 5;
    private const float StarSpacing = 150;
    private const float AnswerHeight = 170;

    public override void Register() => Assets.AddTemplate("Prefabs/RateUS", Prompt);

    private static SceneObject Prompt()
    {
        var panel = new RateUsPanelMiddle();
        var review = new VexaReview { RateUsPanel = panel };
        var card = Ui.Card("Card", 900, 840).FromCenter(0, -40).PoppingUp().With(
            Ui.Picture("Face", Pictures.HappyFace, 300, 300).FromTop(10),
            Ui.Text("", size: 72).Named("Question").Sized(800, 190).FromTop(470).Translated(LocalizedTerms.RateUs_Question),
            Answer("No", LocalizedTerms.RateUs_No, Palette.Slate, review.OnNoButtonClicked, x: -205).Keep(out panel._noButton),
            Answer("Yes", LocalizedTerms.RateUs_Yes, Palette.Mint, review.OnYesButtonClicked, x: 205).Keep(out panel._yesButton),
            Ui.Text("", size: 64, Palette.Grape).Named("Message").Sized(800, 130).FromBottom(AnswerHeight + 10)
                .Keep(out panel._reviewText));
        // Range takes a start and a count, and -5 / 2 truncates to -2, so the places run -2, -1,
        // 0, 1, 2. An even count would hang off centre: 6 gives -3 to 2. Place 2 lands at 234 from
        // the top, 300 to the right and rolled by 20.
        card.With(Enumerable.Range(-StarCount / 2, StarCount).Select(Star));
        panel._reviewText.HasTags = false;

        return Ui.Screen("RateUS", SortOrders.Prompts, isModal: true)
            .With(review)
            .With(Ui.Group("Panel").With(panel).With(Ui.Dimmer(), card).Inactive());
    }

    private static SceneObject Answer(string name, string term, Color color, Action onClick, float x) =>
        Ui.TextButton(name, "", color, onClick, width: 380).FromBottom(AnswerHeight, x).Translated(term);

    /// <summary>The stars hang in a smile, counted from the middle one.</summary>
    private static SceneObject Star(int place) => UiRect.Create("Star")
        .FromTop(290 - 14 * place * place, x: place * StarSpacing)
        .Turned(roll: 10 * place)
        .With(Ui.Icon(Icons.Star, 140, Ui.LipOf(Palette.Sun)).FromCenter(0, -9), Ui.Icon(Icons.Star, 140, Palette.Sun));
}
