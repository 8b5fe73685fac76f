namespace Tarrowin.Engine;

/// <summary>The sun. It shines along its object's forward axis; its position does not matter.</summary>
public sealed class Light : Component
{
    /// <summary>The light that the scene is drawn with: the one enabled last.</summary>
    public static Light? Main { get; private set; }

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
