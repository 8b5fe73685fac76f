namespace StampLevel;

/// <summary>The sheet: a fixed mesh, over which the form's texture scrolls.</summary>
public sealed class StampPaper : Component
{
    /// <summary>How long a point of the form takes over the whole mesh, at speed 1.</summary>
    internal const float CrossingSeconds = 4.6f;

    internal const float SidewaysOffset = 0.24f;

    internal float levelStartingOffset = 0.66f;
    internal float ScrollSpeed = 1;
    private float offset;
    private float textureScaleY;
    private Animator _animator = null!;
    private Renderer _renderer = null!;

    protected override void OnFrame()
    {
        if (StampLevelManager.isStamping)
            return;

        offset += Clock.DeltaTime * (ScrollSpeed * textureScaleY / CrossingSeconds);
        ShowOffset();
    }

    public void Initialize()
    {
        offset = 0;
        _renderer = Get<Renderer>();
        _animator = Transform.Parent!.Owner.Get<Animator>();
        textureScaleY = _renderer.Material.TextureScale.Y;
        ShowOffset();
    }

    public float GetTextureOffset() => offset + levelStartingOffset;

    public void OnStamped() => _animator.Play("OnStamped", normalizedTime: 0);

    private void ShowOffset() => _renderer.Material.TextureOffset = new Vector2(SidewaysOffset, GetTextureOffset());
}
