/*
 * Builds popups, notices and single widgets for the library tests out of the game's UI kit. Popups
 * and Notices each make a screen, pass its transform to a manager as the container and supply
 * templates whose factories build the widget trees. Show takes a finished widget instead, places
 * it on a screen and runs frames before handing it back, so a test starts from a widget that is
 * already live.
 */
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;
using Tilwick.Extensions;
using Tilwick.NoticeSystem;
using Tilwick.PopupSystem.Examples;
using Tilwick.PopupSystem.Scripts;
using Tilwick.PopupSystem.Scripts.Background;
using PopupSettings = Tilwick.PopupSystem.Scripts.Settings;

namespace Tarrowin.Tests.Libraries;

/// <summary>The library's widgets, dressed with the game's UI kit.</summary>
internal static class SampleUi
{
    public static PopupManager Popups(PopupSettings? options = null, PopupSettings? pause = null, PopupSettings? win = null)
    {
        var screen = Ui.Screen("Popups", SortOrders.Panels);
        var manager = new PopupManager
        {
            _container = screen.Transform,
            _popups =
            [
                Popup<SampleOptionsPopup>("Options", 900, options),
                Popup<SamplePausePopup>("Pause", 700, pause),
                Popup<SampleWinPopup>("Win", 500, win),
            ],
        };
        // The manager has its container and templates before the screen enters the scene, along
        // with the controller that refers to it.
        Scene.Place(screen.With(manager).With(new SampleUiController { _popupManager = manager }));
        return manager;
    }

    public static NoticeManager Notices()
    {
        var screen = Ui.Screen("Notices", SortOrders.Prompts);
        // Keep stores the label inside the factory, so each run pairs a notice with its own label.
        var item = new Template("Notice", () => Ui.Headline("").Keep(out Label text).With(new DefaultNoticeItem
        {
            _messageText = text,
            _noticeTypeColors = new() { [NoticeType.None] = Palette.Paper, [NoticeType.Success] = Palette.Mint },
        }));
        return Scene.Place(screen).Add(new NoticeManager
        {
            _container = screen.Transform,
            _noticeItemPrefab = item,
            _alignment = RectAlignment.LowerCenter,
            _anchoredPosition = new(0, 200),
        });
    }

    public static SceneObject Show(SceneObject widget)
    {
        Scene.Place(Ui.Screen("Widgets", SortOrders.Hud).With(widget));
        Frames.Run();
        return widget;
    }

    /// <summary>
    /// Overwrites the background fields of the settings it is given, whatever the caller put there,
    /// so two popups sharing one settings object would both end up with the background template
    /// made last. Inside the factory, Keep has to hand out the close button before the last With
    /// reads it.
    /// </summary>
    private static Template Popup<T>(string name, float size, PopupSettings? settings) where T : SamplePopup<T>, new()
    {
        settings ??= new();
        (settings.HasBackground, settings.BackgroundPrefab) = (true, new Template($"{name} background", Background));
        return new Template(name, () => Ui.Card(name, size, size)
            .With(Ui.Text(name, size: 84).FromTop(120))
            .With(Ui.TextButton($"Close {name}", "Close", Palette.Mint, width: 360).FromBottom(130).Keep(out Button close))
            .With(new UiGroup())
            .With(new T { _baseSettings = settings, _closeButton = close }));
    }

    private static SceneObject Background() =>
        Ui.Dimmer().Keep(out Image image).With(new DefaultBackground { _backgroundImage = image });
}
