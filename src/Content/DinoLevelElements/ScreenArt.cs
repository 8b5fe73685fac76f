namespace Tarrowin.Content.DinoRun;

/// <summary>The flat world of the computer's screen, at z 0. The camera looks towards -z, so +x is to the left.</summary>
internal static class ScreenArt
{
    public const float MiddleX = 0.457f;
    public const float GroundY = 8.1f;

    /// <summary>How fast the ground and everything on it goes by.</summary>
    public const float Pace = 1.4f;

    private const float PixelsPerUnit = 240;

    /// <summary>From back to front, with room for the runner's limbs.</summary>
    public enum Depth
    {
        Scenery = 0,
        Course = 1,
        Runner = 3,
        Message = 5,
    }

    public static Sprite Drawing(string name, Vector2 pivot) =>
        new(DinoPack.Picture(name)) { PixelsPerUnit = PixelsPerUnit, Pivot = pivot };

    /// <summary>A picture that stands on its position and faces the camera.</summary>
    public static SceneObject Show(string name, Depth depth) => new SceneObject(name)
        .With(new SpriteRenderer { Sprite = Drawing(name, Anchor.Bottom), SortingOrder = (int)depth, CastsShadows = false })
        .Turned(yaw: 180);
}
