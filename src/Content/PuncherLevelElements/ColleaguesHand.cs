/*
 * Builds the arm that follows a sheet, with its three clips for holding, approval and anger. Every
 * look and both watches hang from one wrist, so a clip moves them together whichever is showing.
 * The happy and angry clips first call Clench, which swaps the open hand for a fist in all looks,
 * and timed events call back into Arm.
 */
using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>The hand that pushes a sheet. A good punch gets a thumb up, a bad one a fist on the desk.</summary>
internal static class ColleaguesHand
{
    private static readonly (Color Skin, Color Sleeve)[] Looks =
        [(WorkerLook.Fair, Palette.Sky), (WorkerLook.Brown, Palette.Coral), (WorkerLook.Deep, Palette.Mint)];

    public static SceneObject Build()
    {
        var arm = new Arm
        {
            arms = [.. Looks.Select(look => Poses(look.Skin, look.Sleeve))],
            watches = [Watch(Palette.Ink, Cylinder(0.27f, 0.12f)), Watch(Palette.Sun, RoundedBox(0.46f, 0.12f, 0.42f))],
        };
        var wrist = Prop("Wrist").With(arm.arms).With(arm.watches);

        var animator = new Animator();
        // Arm.Go is called from this clip at 3.6 of its 4 seconds, so retiming the clip also
        // shifts that call.
        animator.Add(new Clip("ArmHolding", 4).Event(3.6f, arm.Go));
        animator.Add(new Clip("ArmHappy", 0.8f)
            .Event(0, Clench)
            .Move(wrist, Axis.Y, (0, 0), (0.2f, 0.9f), (0.4f, 0.6f), (0.6f, 0.9f), (0.8f, 0.7f))
            .Roll(wrist, (0, 0), (0.2f, -25), (0.4f, -5), (0.6f, -25), (0.8f, -10)));
        // The fist rises to 1.7 and drops to 0.1 between 0.28 and 0.38. ShakeEarth shares the 0.38
        // key, so move both together or the shake will miss the impact.
        animator.Add(new Clip("ArmAngry", 1)
            .Event(0, Clench)
            .Move(wrist, Axis.Y, (0, 0), (0.28f, 1.7f), (0.38f, 0.1f), (0.6f, 0.25f), (1, 0.1f))
            .Pitch(wrist, (0, 0), (0.28f, -16), (0.38f, 0))
            .Event(0.38f, arm.ShakeEarth));

        // Sheets travel towards +x, so 2.75 less than their StartX puts the arm behind the sheet.
        return Prop("Arm").At(Application.StartX - 2.75f, Application.Height + 0.42f, Application.TrackZ - 0.3f)
            .Turned(yaw: -PuncherPack.Facing).Scaled(0.85f)
            .With(wrist).With(animator).With(arm);

        void Clench()
        {
            foreach (var look in arm.arms)
            {
                // These names must match the children made in Poses. No clip here opens the hand
                // again.
                look.Transform.Child("Open").Owner.SetActive(false);
                look.Transform.Child("Fist").Owner.SetActive(true);
                // Both clips share this method, so the playing state's name decides the thumb:
                // shown for ArmHappy, hidden for ArmAngry.
                look.Transform.Child("Thumb").Owner.SetActive(animator.State?.Name == "ArmHappy");
            }
        }
    }

    private static SceneObject Poses(Color skin, Color sleeve) => Prop("Look").With(
        Props.Hand(HandPose.Open, skin: skin, sleeve: sleeve, sleeveLength: 7).Named("Open"),
        Props.Hand(HandPose.Fist, skin: skin, sleeve: sleeve, sleeveLength: 7).Named("Fist").Inactive(),
        Prop("Thumb").Piece(TaperedTube(0.27f, 0.2f, (-0.4f, 0, 0.5f), (-0.95f, 0.05f, 0.6f), (-1.35f, 0.1f, 0.45f)), skin)
            .Inactive());

    /// <summary>
    /// The paper dial is the same shape as the steel face, shrunk to 0.78 and raised 0.02, which
    /// leaves a steel rim showing around it.
    /// </summary>
    private static SceneObject Watch(Color strap, Shape face) => Prop("Watch").At(0, 0, -0.2f)
        .Piece(Cylinder(0.47f, 0.26f, 0.06f).Scaled(1, 1, 0.78f), strap, pitch: 90)
        .Piece(face, Materials.Metal(Palette.Steel), at: (0, 0.38f, 0))
        .Piece(face.Scaled(0.78f, 1, 0.78f), Palette.Paper, at: (0, 0.4f, 0))
        .Piece(Box(0.04f, 0.02f, 0.17f), Palette.Ink, at: (0, 0.47f, 0.06f))
        .Piece(Box(0.13f, 0.02f, 0.04f), Palette.Ink, at: (0.05f, 0.47f, 0));
}
