/*
 * Checks which button, collider or list receives a touch, and what becomes of a touch that slides,
 * is interrupted or drags a list. Buttons made by the Button helper, and the Pressable component,
 * add their names to _clicks, so a test reads from that list who was clicked and in what order.
 * Gestures come from the shared fixtures; with letsGo false a test can look at the state while the
 * finger is still down.
 */
using static Tarrowin.Tests.UI.UiFixtures;

namespace Tarrowin.Tests.UI;

public class UiInputTests
{
    /// <summary>
    /// Centre of the 540 by 960 test screen, where a box placed without an offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _clicks = [];

    [GameFact]
    public void AClickGoesToTheFrontmostThingThatTakesPresses()
    {
        var (back, front) = (Button("Back"), Button("Front"));
        var group = new UiGroup();
        // Hint is added after the group and covers the front button, but a plain image takes no
        // presses, so it must not stop the click.
        var frontCanvas = Canvas(5, Box("Group", 0, 0).With(group).With(front.Owner), Box("Hint", 900, 900).With(new Image()));
        Canvas(0, back.Owner);

        (Action<bool> Switch, string[] Clicked)[] cases =
        [
            (on => front.IsInteractable = on, []),
            (on => group.IsInteractable = on, []),
            (on => group.BlocksPointer = on, ["Back"]),
            (on => frontCanvas.Get<Raycaster>().IsEnabled = on, ["Back"]),
            (on => frontCanvas.Get<Canvas>().IsEnabled = on, ["Back"]),
            (on => frontCanvas.Get<Canvas>().SortOrder = on ? 5 : -5, ["Back"]),
            (on => front.Transform.LocalScale = new Vector3(on ? 1 : 0), ["Back"]),
        ];
        // Each case switches something off, clicks, switches it on again and clicks once more, so
        // the next case starts from the same state. Clicked lists who gets the first click: a
        // button that isn't interactable still blocks the one behind it, giving ["Front"], while
        // one that no longer blocks lets it through, giving ["Back", "Front"].
        foreach (var (flip, clicked) in cases)
        {
            _clicks.Clear();
            flip(false);
            Assert.False(UiSearch.CanClick(front));
            Click(Middle);
            flip(true);
            Assert.True(UiSearch.CanClick(front));
            Click(Middle);
            Assert.Equal([.. clicked, "Front"], _clicks);
        }
    }

    [GameFact]
    public void SlidingOffAButtonIsNoClickAndOnlyUiThatTakesPressesIsInTheWay()
    {
        var button = Button("Play");
        Canvas(0, Box("Hint", 1080, 1920).With(new Image()), button.Owner);

        Drag(Middle, Middle, frames: 1, letsGo: false);
        Assert.True(button.IsPressed && Pointer.IsOverUi);

        // This point is off the button but still on the full-screen Hint, which therefore doesn't
        // count as UI under the pointer.
        Finger.MoveTo(new Vector2(20, 20));
        Frames.Run();
        Assert.False(Pointer.IsOverUi);

        Finger.Release();
        Frames.Run();
        Assert.False(button.IsPressed);
        Assert.Empty(_clicks);
    }

    [GameFact]
    public void AButtonShieldsTheColliderBehindItButAHintDoesNot()
    {
        Scene.Place(new SceneObject("Camera").At(0, 0, -10).With(new Camera()));
        Scene.Place(new SceneObject("Wall").WithBoxCollider(new Vector3(50, 50, 1)).With(new Pressable(_clicks)));
        Canvas(0, Box("Hint", 1080, 1920).With(new Image()), Button("Play").Owner);

        Click(Middle);
        Click(new Vector2(50, 50));

        // A press that leaked through the button would add a second "Wall".
        Assert.Equal(["Play", "Wall"], _clicks);
    }

    [GameFact]
    public void AModalCanvasEndsTheTouchAndKeepsThePointerWhileItShowsSomething()
    {
        Canvas(0, Button("Behind").Owner);
        // At y 600 the button lies 300 pixels above the middle, so clicks there can't close the
        // panel by accident.
        var close = Button("Close", y: 600);
        var panel = Box("Panel", 10, 10).With(new Image()).With(close.Owner).Inactive();
        close.Clicked.Bind(() => panel.SetActive(false));
        Canvas(1, panel).Get<Canvas>().IsModal = true;

        Drag(Middle, Middle, frames: 1, letsGo: false);
        Assert.True(Pointer.IsHeld);
        panel.SetActive(true);
        Frames.Run();
        // The finger is still down; showing the modal panel is what ends the touch for the rest of
        // the game.
        Assert.True(Pointer.WentUp);
        Finger.Release();

        Click(Middle);
        Drag(UiSearch.PointOn(close), UiSearch.PointOn(close), frames: 1, letsGo: false);
        // The close button gets this press, yet the pointer doesn't report it as held while the
        // panel shows.
        Assert.False(Pointer.IsHeld);
        Finger.Release();
        Frames.Run();
        Assert.Equal(["Close"], _clicks);

        // Closing the panel leaves the modal canvas empty, so touches reach the game again.
        Drag(Middle, Middle, frames: 1, letsGo: false);
        Assert.True(Pointer.IsHeld);
    }

    [GameFact]
    public void AListFollowsTheFingerWithoutClickingGlidesAndSettlesAtItsEnd()
    {
        var (view, row) = List();

        Drag(Middle, Middle + new Vector2(0, 100), frames: 5, letsGo: false);
        Assert.Equal(Middle.Y + 100, row.Rect.ScreenPosition.Y, tolerance: 0.01f);
        Assert.False(row.IsPressed);
        Finger.Release();
        Frames.RunFor(0.2f);
        // The finger left the row at +100; being past +130 shows that it glides on after the
        // release.
        Assert.True(row.Rect.ScreenPosition.Y > Middle.Y + 130);

        Drag(Middle, Middle + new Vector2(0, 400), frames: 4);
        Frames.RunFor(2);
        Assert.Equal(0, view.NormalizedPosition, tolerance: 0.0001f);
        Assert.False(row.Rect.IsVisible);
        Assert.Empty(_clicks);

        // The content can travel 1200 units, so 0.55 moves the row 540 units, or 270 pixels, up
        // from the middle. It then spans 700 to 800, above the list's edge at 680, and the mask
        // keeps the click from it.
        view.NormalizedPosition = 0.55f;
        Click(row.Rect.ScreenPosition);
        Assert.Empty(_clicks);
        view.NormalizedPosition = 1;
        Click(Middle);
        Assert.Equal(["Row"], _clicks);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListThatIsSwitchedOffInMidDragStandsStill(bool asAComponent)
    {
        var (view, _) = List();
        Drag(Middle, Middle + new Vector2(0, 60), frames: 2, letsGo: false);
        var position = view.NormalizedPosition;

        (view.IsEnabled, view.CanScroll) = (!asAComponent, asAComponent);
        Finger.MoveTo(Middle + new Vector2(0, 200));
        Frames.Run(2);
        (view.IsEnabled, view.CanScroll) = (true, true);
        Finger.Release();
        Frames.RunFor(1);

        Assert.Equal(position, view.NormalizedPosition);
    }

    private (ScrollView View, Button Row) List()
    {
        var row = Button("Row", y: 600);
        // The offsets -600 and 600 cancel out, so the list starts at its top with the row in the
        // middle of the screen.
        var content = Box("Content", 800, 2000, y: -600).With(row.Owner);
        var view = new ScrollView { Content = content.Rect };
        Canvas(0, Box("List", 800, 800).With(new Mask()).With(view).With(content));
        return (view, row);
    }

    private Button Button(string name, float y = 0)
    {
        var button = Box(name, 300, 200, y: y).Add<Button>();
        button.Clicked.Bind(() => _clicks.Add(name));
        return button;
    }

    private sealed class Pressable(List<string> presses) : Component
    {
        protected override void OnPointerPress() => presses.Add(Owner.Name);
    }
}
