/*
 * Builds and runs a tapping hand that stands in the scene: Build puts a looping clip on the
 * picture's object, and the component on its parent turns that parent to the camera every frame
 * until isUnderstood returns true.
 */
namespace Tarrowin.Content.UI;

/// <summary>A hand in the scene that taps at its own position until the player has understood.</summary>
public sealed class TapHint(Func<bool> isUnderstood) : Component
{
    private const float BeatSeconds = 0.9f;

    public static SceneObject Build(float height, Func<bool> isUnderstood)
    {
        // Size.Y over PixelsPerUnit is the sprite's own height in the scene, so one that is 2
        // units tall gets a scale of 0.5 for a height of 1.
        float scale = height * Pictures.Hand.PixelsPerUnit / Pictures.Hand.Size.Y;
        var picture = new SpriteRenderer { Sprite = Pictures.Hand, CastsShadows = false, SortingOrder = 10 };
        picture.Material.IgnoresDepth = true;
        var hand = new SceneObject("Hand").With(picture).Scaled(scale).Turned(roll: 25);
        var animator = new Animator();
        animator.Add(new Clip("Tap", BeatSeconds)
            .Move(hand, (0, default), (BeatSeconds / 2, new Vector3(0.06f, -0.12f, 0) * height), (BeatSeconds, default))
            .Scale(hand, (0, 0.9f), (BeatSeconds / 2, 1.05f), (BeatSeconds, 0.9f))
            .Looping());
        return new SceneObject("Tap hint").With(hand).With(animator).With(new TapHint(isUnderstood));
    }

    protected override void OnFrame()
    {
        Transform.Rotation = Camera.Main.Transform.Rotation;
        // An inactive object gets no more frames, so the hint does not come back by itself.
        if (isUnderstood())
            Owner.SetActive(false);
    }
}
