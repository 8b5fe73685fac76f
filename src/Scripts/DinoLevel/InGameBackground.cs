namespace DinoLevel;

/// <summary>The far landscape, which creeps by even when the run is over.</summary>
public sealed class InGameBackground : Component
{
    internal float ScrollSpeed;
    internal bool isScrolling;

    private Renderer _renderer = null!;

    protected override void OnEnable()
    {
        _renderer = Get<Renderer>();
        isScrolling = true;
    }

    protected override void OnFrame() => _renderer.Material.TextureOffset = new Vector2(Clock.Time * ScrollSpeed, 0);
}
