/*
 * Builds the dinosaur from flat sprites, with three clips that swing the legs, tilt the figure and
 * swap the faces. The clips move the figure and its parts, not the root, which is left to Dino for
 * the jump.
 */
using static Tarrowin.Content.DinoRun.ScreenArt;

namespace Tarrowin.Content.DinoRun;

/// <summary>A round green dinosaur in a tie, put together from a body, two legs and two faces.</summary>
internal static class Runner
{
    private const float JumpHeight = 0.74f;
    private const float Stride = 0.3f;

    public static SceneObject Build()
    {
        var (farLeg, nearLeg) = (Leg(x: 0.04f, order: -1), Leg(x: -0.04f, order: 1));
        var (eye, dazedEye) = (Overlay("DinoEye"), Overlay("DinoDazed").Inactive());
        var figure = Show("DinoBody", Depth.Runner).With(farLeg, nearLeg, eye, dazedEye);
        // Every pose sets both faces at time 0, so a change of clip cannot leave the wrong one
        // showing.
        Clip Pose(string name, float seconds, bool isDazed = false) =>
            new Clip(name, seconds).Active(eye, (0, !isDazed)).Active(dazedEye, (0, isDazed));

        var animator = new Animator();
        // The legs swing half a stride apart and the body bobs twice a stride, once for each step.
        // First and last keys match, so the loop has no jerk.
        animator.Add(Pose("DinoRun", Stride)
            .Roll(nearLeg, (0, 40), (Stride / 2, -40), (Stride, 40))
            .Roll(farLeg, (0, -40), (Stride / 2, 40), (Stride, -40))
            .Move(figure, Axis.Y, (0, 0), (Stride / 4, 0.02f), (Stride / 2, 0), (Stride * 3 / 4, 0.02f), (Stride, 0))
            .Looping());
        animator.Add(Pose("DinoJump", 2 * Dino.RiseSeconds)
            .Roll(nearLeg, (0, 0), (0.1f, -55))
            .Roll(farLeg, (0, 0), (0.1f, 55))
            .Roll(figure, (0, 0), (0.15f, 12), (0.65f, -8), (0.8f, 0)));
        animator.Add(Pose("DinoDeath", 0.4f, isDazed: true)
            .Roll(figure, (0, 0), (0.15f, 32), (0.4f, 20))
            .Roll(nearLeg, (0, 0), (0.2f, 70))
            .Roll(farLeg, (0, 0), (0.2f, 50))
            .Move(figure, Axis.Y, (0, 0), (0.15f, 0.08f), (0.4f, -0.04f)));

        // The jump ends at a fixed height, so the root hangs above the feet by as much as gives the right leap.
        float rootY = Dino.JumpTopY - JumpHeight;
        // The root starts 0.74 below JumpTopY, and this offset puts the feet back on the ground at
        // 8.1. Figure and collider both use it, so they rise together by JumpHeight.
        float feet = GroundY - rootY;
        // Stands 0.68 to the left of the middle, facing what comes from the right. The trigger
        // begins 0.03 above the feet.
        return Prop("Dino")
            .With(figure, at: (0, feet, 0))
            .WithBoxCollider((0.2f, 0.5f, 0.5f), at: (-0.02f, feet + 0.28f, 0), trigger: true)
            .With(animator)
            .With(new Dino { anim = animator })
            .At(MiddleX + 0.68f, rootY, 0);
    }

    /// <summary>
    /// The pivot is at the top of the picture, so a roll swings the leg from the hip.
    /// </summary>
    private static SceneObject Leg(float x, int order) => Part("DinoLeg", Anchor.Top, order).At(x, 0.17f, 0);

    private static SceneObject Overlay(string name) => Part(name, Anchor.Center, order: 1).At(0.11f, 0.5f, 0);

    /// <summary>
    /// Orders are relative to the body's 3: the far leg gets 2, the near leg and faces 4. That
    /// stays between the course at 1 and the messages at 5.
    /// </summary>
    private static SceneObject Part(string name, Vector2 pivot, int order) => new SceneObject(name)
        .With(new SpriteRenderer { Sprite = Drawing(name, pivot), SortingOrder = (int)Depth.Runner + order })
        .WithoutShadow();
}
