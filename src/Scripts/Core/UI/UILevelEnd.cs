/*
 * Opens with the finish text of the current level's generator and fills a check mark while an
 * animated pen draws. OnOpened and OnClosed are raised before the canvas is switched, and the next
 * button hands over to the UI controller's CloseAndAdvance.
 */
using Core.Controllers;

/// <summary>The panel after a win: the mini-game's finish text, and a pen that ticks the job off.</summary>
public sealed class UILevelEnd : UIElement
{
    internal Image CheckImage = null!;
    internal Animator animator = null!;
    internal Label text = null!;
    internal Button nextButton = null!;
    internal SceneObject PenObject = null!;

    public static event Action? OnOpened;

    public static event Action? OnClosed;

    protected override void OnStart() => nextButton.Clicked.Bind(NextButtonClicked);

    public override void Activate()
    {
        OnOpened?.Invoke();
        PenObject.SetActive(true);
        StartAnimation();
        base.Activate();
    }

    public override void Deactivate()
    {
        OnClosed?.Invoke();
        PenObject.SetActive(false);
        base.Deactivate();
    }

    public void NextButtonClicked() => GameIgniter.Instance.uiController?.CloseAndAdvance();

    private void StartAnimation()
    {
        text.Text = GameIgniter.Instance.gameManager.CurrentLevelGenerator?.GetLevelName() ?? "";
        CheckImage.Fill = 0;
        // A fill still running from an earlier opening would go on changing the mark.
        Tween.StopAllOn(CheckImage);
        animator.SetTrigger("Start");
        animator.Play("Draw", normalizedTime: 0);
        // The fill lasts as long as the animator's first state, so mark and pen keep pace only
        // while that state is Draw.
        CheckImage.FillTo(1, animator.States[0].Seconds).Eased(Ease.Linear);
    }
}
