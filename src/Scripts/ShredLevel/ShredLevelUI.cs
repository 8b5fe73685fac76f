/*
 * Shows what a good file must carry, as a row of icons made from the rules that
 * ShredLevelGenerator has drawn, so Initialize must come after that draw. A failure has two
 * stages: the miss is shown with the retry button locked, and the button is freed when the manager
 * calls OnFailureEnded. A retry keeps the icons, since the rules stay the same, and only has the
 * files dealt again.
 */
namespace ShredLevel;

/// <summary>The shred game's panel: the stamps and the signature that a good file carries.</summary>
public sealed class ShredLevelUI : RetryElement
{
    private const float StampIconScale = 1.3f;
    private const float SignatureIconScale = 1.1f;

    internal Image PlaceHolder = null!;
    internal Image What = null!;
    internal readonly List<Image> stampIcons = [];
    private SceneObject stampIconCluster = null!;

    protected override Image MissPicture => What;

    private static ShredLevelGenerator Generator => Scene.Get<ShredLevelGenerator>();

    public void Initialize()
    {
        InitializeParameters();
        GenerateStampIcons();
        GenerateSignatureIcon();
        Activate();
    }

    public override void Deactivate()
    {
        foreach (var icon in stampIcons)
            icon.Owner.DestroyNow();
        // Cleared with the icons, so that the next Initialize does not add to a list of destroyed
        // ones.
        stampIcons.Clear();
        base.Deactivate();
    }

    public void OnFailureStarted()
    {
        // The good file is still in the shredder at this point. A retry now would deal the pile
        // again while that routine is running.
        ShowFailure(isButtonClickable: false);
        PlaceHolder.Owner.SetActive(false);
        stampIconCluster.SetActive(false);
    }

    public void OnFailureEnded() => RetryButton.IsInteractable = true;

    public void OnRetryButtonPressed()
    {
        if (!TryBeginRetry())
            return;

        SpringUp(PlaceHolder.Owner);
        SpringUp(stampIconCluster);
        Generator.RegenateShredableFiles();
    }

    private void InitializeParameters()
    {
        // Found before the icons are made, because AddIcon hangs each of them under this row.
        stampIconCluster = Owner.GetInChildren<RowLayout>(includeInactive: true).Owner;
        ShowAtRest(PlaceHolder.Owner);
        ShowAtRest(stampIconCluster);
    }

    private void GenerateStampIcons()
    {
        foreach (var stamp in Generator.requiredStamps)
            AddIcon(stamp, StampIconScale);
    }

    private void GenerateSignatureIcon() => AddIcon(Generator.requiredSignature, SignatureIconScale);

    private void AddIcon(Texture picture, float scale)
    {
        var icon = UiRect.Create(picture.Name).Add(new Image { Sprite = new Sprite(picture) });
        // The size follows the picture's own: at a scale of 1.3, a picture of 100 by 50 gets an
        // icon of 130 by 65.
        icon.Rect.SizeDelta = new Vector2(picture.Width, picture.Height) * scale;
        icon.Transform.SetParent(stampIconCluster.Transform, keepWorldPose: false);
        stampIcons.Add(icon);
    }
}
