/*
 * Checks the popup manager's opening, closing, stacking and waiting, using the sample popups. Each
 * test first calls Watch, which keeps the manager and writes its four events to _story in the
 * order they arrive. Open and Click run enough frames for the animations to finish; calling the
 * manager directly leaves a popup in mid-animation, which some tests rely on.
 */
using Tilwick.PopupSystem.Examples;
using Tilwick.PopupSystem.Scripts;
using Tilwick.PopupSystem.Scripts.Background;

namespace Tarrowin.Tests.Libraries;

public class PopupTests
{
    private readonly List<string> _story = [];
    private PopupManager _popups = null!;

    /// <summary>
    /// Popups hidden underneath another aren't listed, and sorting the names makes the text
    /// independent of the search order.
    /// </summary>
    private static string Visible => string.Join(' ', Scene.FindAll<Popup>().Select(popup => popup.Owner.Name).Order());

    [GameFact]
    public void APopupOpensByKeyOnceAndClosesByItsButton()
    {
        Watch(SampleUi.Popups());
        Keyboard.IsEnabled = true;
        Keyboard.Press(Key.Q);
        Frames.RunFor(0.4f);
        var popup = _popups.Get<SampleOptionsPopup>();
        // After 0.4 seconds the popup is still opening and can't be used yet. Opening it again
        // below must add no second "opening Options".
        Assert.False(popup.CanvasGroup.IsInteractable);
        popup.CloseListener(() => _story.Add("listener"));
        Open<SampleOptionsPopup>();

        Click(UiSearch.PointOn(popup._closeButton));

        Assert.Equal(["opening Options", "opened Options", "closing Options", "closed Options", "listener"], _story);
        Assert.Empty(_popups._container.Children);
    }

    [GameFact]
    public void OnlyAClosableBackgroundClosesAndTheHiddenPopupComesBackWithoutEvents()
    {
        Watch(SampleUi.Popups(pause: new() { DisablePopupsUnderneath = true, BackgroundClosable = true }));
        _popups.Open<SampleOptionsPopup>();
        Open<SamplePausePopup>();
        Assert.Equal("Pause", Visible);
        Assert.Single(Scene.FindAll<BackgroundItem>());
        _story.Clear();

        Click(new Vector2(5, 5));
        // The first click closes Pause. This one meets the background of Options, which isn't
        // closable, so nothing more may happen.
        Click(new Vector2(5, 5));

        Assert.Equal(["closing Pause", "closed Pause"], _story);
        Assert.Equal("Options", Visible);
        Assert.True(_popups.CurrentPopup!.CanvasGroup.IsInteractable);
    }

    [GameFact]
    public void APopupCanCloseAllThoseUnderneathAtOnce()
    {
        Watch(SampleUi.Popups(win: new() { ClosePopupsUnderneath = true }));
        Open<SampleOptionsPopup>();
        Open<SamplePausePopup>();
        _story.Clear();

        // No frame runs after this call, so the popups underneath close within it, topmost first,
        // and Win has not reached "opened".
        _popups.Open<SampleWinPopup>();

        Assert.Equal(["closing Pause", "closed Pause", "closing Options", "closed Options", "opening Win"], _story);
    }

    [GameFact]
    public void APopupOfLowerPriorityWaitsAndThenOpensInFull()
    {
        Watch(SampleUi.Popups(win: new() { PriorityLevel = PriorityLevel.Alert }));
        Open<SampleWinPopup>();
        Open<SampleOptionsPopup>();
        Open<SamplePausePopup>();
        Assert.Equal("Win", Visible);

        _popups.Close<SampleWinPopup>();
        Frames.RunFor(1.2f);

        // Options was asked for before Pause, so it is the one that opens when Win makes room.
        Assert.Equal(("Options", "opened Options"), (Visible, _story[^1]));
        Assert.Single(Scene.FindAll<BackgroundItem>());
    }

    [GameFact]
    public void ACloseRemovesItsOwnPopupWhateverHappensDuringItsAnimation()
    {
        Watch(SampleUi.Popups());
        Open<SampleOptionsPopup>();
        _popups.Open<SamplePausePopup>();
        Frames.RunFor(0.1f);

        _popups.Close<SamplePausePopup>();
        Frames.RunFor(0.1f);
        // Pause is closed while still opening, then closed again while closing. The story must
        // show one closing and no "opened", and the end of that close must not remove Win, opened
        // meanwhile.
        _popups.Close<SamplePausePopup>();
        Open<SampleWinPopup>();

        Assert.Equal("Options Win", Visible);
        Assert.Equal(["opening Pause", "closing Pause", "closed Pause"], _story.Where(line => line.EndsWith("Pause")));
        Assert.Same(_popups.Get<SampleWinPopup>(), _popups.CurrentPopup);
    }

    private static void Click(Vector2 point)
    {
        Finger.Press(point);
        Frames.Run(2);
        Finger.Release();
        Frames.RunFor(1.2f);
    }

    private void Open<T>() where T : Popup
    {
        _popups.Open<T>();
        Frames.RunFor(0.7f);
    }

    private void Watch(PopupManager popups)
    {
        // Cuts "Sample" and "Popup" off the type name, so SampleOptionsPopup is written as
        // "opening Options".
        Action<Type> Tell(string step) => popup => _story.Add($"{step} {popup.Name["Sample".Length..^"Popup".Length]}");

        _popups = popups;
        popups.OnOpening += Tell("opening");
        popups.OnOpened += Tell("opened");
        popups.OnClosing += Tell("closing");
        popups.OnClosed += Tell("closed");
    }
}
