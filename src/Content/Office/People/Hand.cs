namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>
    /// A cartoon hand, palm down, with its wrist on the origin and its fingers towards +z; open, it is 2 x 0.6 x 2.1. The sleeve
    /// runs back along -z. The child "Fingertip" marks the end of the first finger, and "Wrist" the place for a watch.
    /// </summary>
    public static SceneObject Hand(
        HandPose pose = HandPose.Open, bool left = false, Color? skin = null, Color? sleeve = null, float sleeveLength = 3)
    {
        var tone = skin ?? WorkerLook.Tan;
        float side = left ? -1 : 1;
        var palm = Outline.Polygon((-0.42f, -0.05f, 0.3f), (0.46f, -0.05f, 0.3f), (0.7f, 1.15f, 0.3f), (-0.68f, 1.2f, 0.3f));
        var hand = Prop("Hand")
            .Piece(Slab(palm, 0.58f, 0.28f).Scaled(side, 1, 1), tone)
            .Piece(Capsule(0.38f, 1.3f).Scaled(1.05f, 1, 0.72f).In(Detail.Medium), tone, at: (0, 0, -0.15f), pitch: 90)
            .Piece(Cylinder(0.52f, 0.4f, 0.1f).Scaled(1, 1, 0.82f).In(Detail.High), Palette.Paper, at: (0, 0, -0.6f), pitch: 90)
            .Piece(Cylinder(0.08f, 0.06f), Palette.Sun, at: (side * 0.2f, 0.4f, -0.58f))
            .Piece(Cone(0.68f, sleeveLength, 0.58f, 0.14f).Scaled(1, 1, 0.85f), sleeve ?? Palette.Sky,
                at: (0, 0, -0.75f - sleeveLength / 2), pitch: 90);

        Xyz[][] digits = [Thumb(pose), .. Enumerable.Range(0, 4).Select(finger => Finger(pose, finger))];
        foreach (var joints in digits)
        {
            float root = joints == digits[0] ? 0.25f : 0.19f;
            hand.Piece(TaperedTube(root, 0.175f, joints).Scaled(side, 1, 1).In(new Detail(3)), tone);
        }

        var tip = digits[1][^1];
        return hand.With(Prop("Fingertip"), at: tip with { X = tip.X * side }).With(Prop("Wrist"), at: (0, 0, -0.2f));
    }

    /// <summary>The joints of a right hand's finger, counted from the thumb's side.</summary>
    private static Xyz[] Finger(HandPose pose, int finger)
    {
        float x = -0.46f + finger * 0.31f, knuckle = finger == 3 ? 0.9f : 1, fan = (finger - 1.3f) * 0.12f;
        float length = finger switch { 1 => 0.92f, 3 => 0.68f, _ => 0.84f };
        return (pose, finger) switch
        {
            (HandPose.Open, _) or (HandPose.Pointing, 0) =>
                [(x, 0.05f, knuckle), (x + fan / 2, 0.04f, knuckle + length / 2), (x + fan, -0.06f, knuckle + length)],
            (HandPose.Pinching, 0) => [(x, 0.05f, 1), (x - 0.04f, 0, 1.45f), (x - 0.08f, -0.34f, 1.68f)],
            (HandPose.Pinching, _) =>
                [(x, 0.05f, knuckle), (x + fan / 2, 0.08f, knuckle + 0.45f), (x + fan, -0.16f, knuckle + length * 0.85f)],
            _ => [(x, 0.06f, knuckle), (x, -0.02f, knuckle + 0.3f), (x, -0.34f, knuckle + 0.27f), (x, -0.38f, knuckle - 0.1f)],
        };
    }

    private static Xyz[] Thumb(HandPose pose) => pose switch
    {
        HandPose.Open => [(-0.3f, -0.02f, 0.3f), (-0.72f, -0.06f, 0.55f), (-0.98f, -0.08f, 0.9f)],
        HandPose.Pinching => [(-0.3f, -0.05f, 0.3f), (-0.62f, -0.42f, 0.85f), (-0.52f, -0.58f, 1.45f)],
        _ => [(-0.3f, -0.04f, 0.3f), (-0.68f, -0.18f, 0.65f), (-0.62f, -0.36f, 1.05f)],
    };
}
