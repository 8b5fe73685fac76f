/*
 * Builds the overlay of a bead level and the template for its colour buttons. Build creates the
 * controllers first and then the pictures and panels they point to, so the wiring happens while
 * the tree is put together. The row of buttons starts empty and hidden; its panel view holds the
 * button template and the row to put copies in.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.UI;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.BeadSort;

/// <summary>The colour buttons, the first-time hint and the clip that cheers.</summary>
internal static class BeadUi
{
    public static SceneObject Build(Template colorButton)
    {
        var row = Ui.Row("Colours", spacing: 36).Sized(960, 200).FromBottom(240);
        var panel = row.Add(new ColorChangeButtonsPanelView { _colorChangeButtonPrefab = colorButton, _container = row.Transform });
        // Through the heap, then up to the red pot.
        var tutorial = HintHand.Drag(x: 150, fromBottom: 640, LocalizedTerms.Tutorial_BeadSort, (-200, 60), (-350, 600));

        // Made ahead of the tree because the two KeepRect calls below write straight into its
        // fields. It is already attached by then, which does no harm, as both sides hold the same
        // object.
        var win = new WinScreen();
        return Ui.Screen("Bead sort", SortOrders.MiniGame)
            .With(new UiController { _tutorialImage = tutorial, _colorChangeButtonsPanel = panel })
            .With(win)
            .With(
                row.Inactive(),
                tutorial,
                Ui.Picture("Clip", Sprite.Load($"{BeadSortPack.Folder}/Pictures/Clip"), 300, 340).FromBottom(320, x: -290)
                    .KeepRect(out win._clip),
                Ui.Pill("Bubble", "", width: 520, height: 150).FromBottom(380, x: 150).Translated(LocalizedTerms.Common_Great)
                    .KeepRect(out win._bubble));
    }

    /// <summary>
    /// The panels go from the largest to the smallest. The frame is 208 wide against the button's
    /// 180, so it shows 14 beyond each side once it is switched on through the view.
    /// </summary>
    public static SceneObject ColorButton()
    {
        var view = new ColorChangeButtonView();
        var button = new Button();
        button.Clicked.Bind(view.OnButtonClicked);
        return UiRect.Create("Colour").Sized(180, 180).With(button).With(view).With(
            Ui.Panel("Frame", Palette.Ink, radius: 60).Sized(208, 216).FromCenter(0, -4).Keep(out view._frameImage).Inactive(),
            Ui.Panel("Lip", Palette.Steel, radius: 46).Sized(180, 180).FromCenter(0, -10),
            Ui.Panel("Face", Palette.Paper, radius: 46).Sized(180, 176).FromCenter(0, 2).Keep(out view._bgImage),
            Ui.Panel("Swatch", Palette.Paper, radius: 64).Sized(128, 128).FromCenter(0, 2).Keep(out view._colorImage),
            Ui.Panel("Glint", Color.White.WithAlpha(0.7f), radius: 16).Sized(32, 32).FromCenter(-26, 30));
    }
}
