namespace Tarrowin.Content.Office;

/// <summary>
/// An office worker of rigid pieces on joints, standing on the origin and facing +z. Negative pitch swings a limb forwards.
/// Put <see cref="Root"/> in the scene; the other objects are for clips and for things to hold.
/// </summary>
public sealed partial class Worker
{
    public const float Height = 16;
    public const float HipHeight = 5.2f;

    private const float ArmLength = 3.9f;

    /// <summary>A crowd is seen from above, where level heads would show nothing but hair.</summary>
    private const float CrowdChinLift = 18;

    /// <summary>Where a crowd figure's head sits on its torso, forwards for the chin to clear the chest.</summary>
    private static readonly Xyz CrowdNeck = (0, 4.8f, 0.6f);

    /// <summary>A square's width across a flat side over a triangle's, round the same circle.</summary>
    private static readonly float StickWidth = MathF.Sqrt(2f / 3);

    /// <summary>The torso's depth over its width.</summary>
    private const float Flatness = 0.74f;

    /// <summary>Six sides look as round as eight on a crowd figure up to about 45 pixels tall.</summary>
    private static readonly Detail SmallCrowdDetail = Detail.Around(6, 2);

    /// <summary>The pixels of the rectangle round a crowd figure's torso and head on screen, below which it has six sides.</summary>
    private const float SmallCrowdPixels = 3200;

    private readonly WorkerLook _look;
    private readonly bool _isInCrowd;

    public Worker(int variant = 0) : this(WorkerLook.Of(variant)) { }

    public Worker(WorkerLook look) : this(look, isInCrowd: false) { }

    private Worker(WorkerLook look, bool isInCrowd)
    {
        (_look, _isInCrowd) = (look, isInCrowd);
        (LeftLeg, RightLeg) = (Leg("LeftLeg").At(-0.95f, 0, 0), Leg("RightLeg").At(0.95f, 0, 0));
        LeftArm = Arm("LeftArm").With(LeftHand.At(0, -ArmLength, 0)).At(-2.05f, 3.9f, 0).Turned(roll: -13);
        RightArm = Arm("RightArm").With(RightHand.At(0, -ArmLength, 0)).At(2.05f, 3.9f, 0).Turned(roll: 13);
        Head = WorkerHead.Build(look, isInCrowd).At(isInCrowd ? CrowdNeck : (0, 4.8f, 0));
        Torso = (look.WearsDress ? Dress() : ShirtAndTie()).With(Head);
        if (isInCrowd)
        {
            Head.Turned(pitch: -CrowdChinLift);
            Torso.Baked();
        }

        Hips = Prop("Hips").With(Torso.With(LeftArm, RightArm), LeftLeg, RightLeg).At(0, HipHeight, 0);
        Root = Prop("Worker").With(Hips).In(isInCrowd ? Detail.Low : Detail.High);
        if (isInCrowd)
            CastCrowdShadows();
    }

    public SceneObject Root { get; }

    /// <summary>Carries the whole figure: move this to make it bob, jump or sit.</summary>
    public SceneObject Hips { get; }

    /// <summary>Bends at the waist, and carries the head and the arms.</summary>
    public SceneObject Torso { get; }

    /// <summary>In a crowd the head is merged into the torso, and turning this shows nothing.</summary>
    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }
    public SceneObject RightArm { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject RightLeg { get; }
    public SceneObject LeftHand { get; } = Prop("LeftHand");
    public SceneObject RightHand { get; } = Prop("RightHand");

    private Color Legwear => _look.WearsDress ? _look.Skin : _look.Trousers;

    /// <summary>The same figure in a few hundred triangles, for being seen small among many.</summary>
    public static Worker InCrowd(int variant) => InCrowd(WorkerLook.Of(variant));

    public static Worker InCrowd(WorkerLook look) => new(look, isInCrowd: true);

    /// <summary>
    /// Casts a crowd figure's shadow with a four-sided torso and head, of <paramref name="body"/> and the head without its face,
    /// in one slot: its blurred edge in the shadow map is wider than the corners, and what lies flat on the surface shapes
    /// nothing of its outline. On screen the figure keeps its eight round sides, or six while it is small.
    /// </summary>
    internal static void CoarsenCrowdTorso(MeshRenderer torso, WorkerLook look, SceneObject body)
    {
        torso.ShadowMesh = CrowdTorso(body, look, hasFace: false).Baked().In(new Detail(1)).Get<MeshRenderer>().Mesh;
        torso.ShowSmallIn(SmallCrowdDetail, SmallCrowdPixels);
    }

    /// <summary>A crowd figure's head, its chin lifted, on <paramref name="body"/>. The head's materials take the first slots.</summary>
    internal static SceneObject CrowdTorso(SceneObject body, WorkerLook look, bool hasFace = true) =>
        Prop("Torso").With(WorkerHead.Build(look, isInCrowd: true, hasFace), at: CrowdNeck, pitch: -CrowdChinLift).With(body);

    /// <summary>
    /// Casts the limbs' shadows with one stick each, as long and as thick as the limb: the sleeve's edge and the hand's taper
    /// show nothing in the blurred edge, and the shoes stand inside the shadow of the legs, which reach down to the floor in
    /// their place.
    /// </summary>
    private void CastCrowdShadows()
    {
        var body = _look.WearsDress ? Dress(isOutline: true) : ShirtAndTie(isOutline: true);
        CoarsenCrowdTorso(Torso.Get<MeshRenderer>(), _look, body);
        var (arm, leg) = (Stick((0.75f, -4.6f), (0.8f, 0), (0, 0.6f)).Mesh, CrowdLeg(bottom: -HipHeight).Mesh);
        foreach (var limb in (SceneObject[])[LeftArm, RightArm])
            limb.Get<MeshRenderer>().ShadowMesh = arm;
        foreach (var limb in (SceneObject[])[LeftLeg, RightLeg])
            limb.Get<MeshRenderer>().ShadowMesh = leg;
    }

    /// <param name="isOutline">Leaves out the tie, and makes the shirt and the trousers one piece of the same outline.</param>
    private SceneObject ShirtAndTie(bool isOutline = false)
    {
        // In a crowd the head hides the middle of the shoulders, and nobody looks up under the hips.
        var (neck, seat) = _isInCrowd ? (0.75f, 1.05f) : (0, 0);
        if (isOutline)
            return Prop("Torso").Piece(Trunk((seat, -0.9f), (2.05f, -0.9f, 1), (2.05f, 4.9f, 1.3f), (neck, 4.9f)), _look.Top);

        var tie = Outline.Polygon((0, -2.9f), (0.55f, -2.25f), (0.2f, -0.3f), (0.4f, 0.2f), (-0.4f, 0.2f), (-0.2f, -0.3f),
            (-0.55f, -2.25f));
        var torso = Prop("Torso")
            .Piece(Trunk((2.05f, 0.7f), (2.05f, 4.9f, 1.3f), (neck, 4.9f)), _look.Top)
            .Piece(Trunk((seat, -0.9f), (2.05f, -0.9f, 1), (2.05f, 0.7f)), _look.Trousers)
            .Piece(_isInCrowd ? Panel(tie) : Extrude(tie.Rounded(0.12f), 0.4f, 0.08f), _look.Accent,
                at: (0, 4.1f, _isInCrowd ? 1.58f : 1.45f), yaw: 180);
        if (_isInCrowd)
            return torso;

        return torso
            .Piece(Trunk((2, 0.45f), (2.11f, 0.5f), (2.11f, 0.95f), (2, 1)), Palette.Ink)
            .Piece(RoundedBox(0.7f, 0.55f, 0.2f), Palette.Sun, at: (0, 0.72f, 1.56f))
            .Pair(RoundedBox(1.05f, 0.6f, 0.3f), Palette.Paper, at: (0.66f, 4.35f, 1.28f), pitch: -25, yaw: 16, roll: 28);
    }

    /// <param name="isOutline">Leaves out the belt, which lies on the dress.</param>
    private SceneObject Dress(bool isOutline = false)
    {
        var torso = Prop("Torso")
            .Piece(Trunk((0, -1.7f), (2.95f, -1.8f, 0.3f), (1.75f, 1.6f), (2, 4.9f, 1.3f), (0, 4.9f)), _look.Top);
        if (isOutline)
            return torso;

        torso.Piece(Trunk((1.92f, 1.3f), (1.85f, 1.95f)), _look.Accent);
        if (_isInCrowd)
            return torso;

        return torso
            .Pair(Ellipsoid(1.15f, 0.85f, 0.35f), Palette.Paper, at: (0.55f, 4.3f, 1.24f), pitch: -25, yaw: 16, roll: 20)
            .Row(2, step: (0, 0.7f, 0), Sphere(0.16f).In(Detail.Low), Palette.Paper, at: (0, 3, 1.38f));
    }

    private static Shape Trunk(params Corner[] profile) => Lathe(profile).Scaled(1, 1, Flatness).In(Detail.Medium);

    private SceneObject Arm(string name)
    {
        float sleeve = _look.WearsDress ? 1.5f : 3.2f;
        if (_isInCrowd)
        {
            return Prop(name)
                .Piece(Stick((0.72f, -sleeve), (0.8f, 0), (0, 0.6f)), _look.Top)
                .Piece(Stick((0, -4.6f), (0.75f, -4), (0.7f, -sleeve)), _look.Skin);
        }

        return Prop(name)
            .Piece(Limb((0, -sleeve), (0.68f, -sleeve, 0.15f), (0.72f, 0.7f, 0.7f), (0, 0.7f)), _look.Top)
            .Piece(Limb((0.46f, -3.7f), (0.52f, -1)), _look.Skin)
            .Piece(Sphere(0.68f).In(new Detail(3)), _look.Skin, at: (0, -ArmLength, 0))
            .Piece(Sphere(0.3f).In(Detail.Low), _look.Skin, at: (0, 0.15f - ArmLength, 0.6f));
    }

    private SceneObject Leg(string name)
    {
        if (_isInCrowd)
        {
            return Prop(name)
                .Piece(CrowdLeg(bottom: -4.5f), Legwear)
                .Piece(Box(1.4f, 0.8f, 2.2f), Palette.Ink, at: (0, 0.4f - HipHeight, 0.35f));
        }

        float thigh = Thigh, ankle = thigh * 0.8f;
        return Prop(name)
            .Piece(Limb((0, -4.5f), (ankle, -4.5f, 0.15f), (thigh, 0.6f, thigh), (0, 0.6f)), Legwear)
            .Piece(Limb((0, 0), (0.85f, 0, 0.15f), (0.85f, 1.05f, 0.85f), (0, 1.05f)).Scaled(1, 1, 1.55f), Palette.Ink,
                at: (0, -HipHeight, 0.4f));
    }

    private float Thigh => _look.WearsDress ? 0.7f : 0.95f;

    /// <summary>A crowd figure's leg, from the hip down to <paramref name="bottom"/>.</summary>
    private Shape CrowdLeg(float bottom) => Stick((Thigh * 0.8f * 1.15f, bottom), (Thigh * 1.15f, 0));

    private static Shape Limb(params Corner[] profile) => Lathe(profile).In(new Detail(3));

    /// <summary>Three sides shaded as if they were round, a flat one to the front as wide as four sides would show.</summary>
    private static Shape Stick(params Corner[] profile) =>
        Lathe(profile).Scaled(StickWidth, 1, StickWidth).In(Detail.Around(3, 1));
}
