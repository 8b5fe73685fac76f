/*
 * Fixes the conventions for rotation, parenting and the camera by comparing results with values
 * worked out by hand, within 0.01. Forward is +Z, positive pitch looks down and positive yaw turns
 * right.
 */
namespace Tarrowin.Tests.Engine;

public class SpaceTests
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -10 gives 350. Looking straight down, yaw and roll
    /// turn about one axis and only their difference remains, 50 - 20 = 30; straight up it is their
    /// sum, 70.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0, 60, 0, 0)]
    [InlineData(78, 224, -10, 78, 224, 350)]
    [InlineData(-30, -90, 400, 330, 270, 40)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    public void EulerAnglesReadBackInOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void PitchLooksDownYawTurnsRightAndLookingStraightDownIsStable()
    {
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(new Vector3(90, 0, 0), Quaternion.LookRotation(Vector3.Down).EulerAngles);
        Near(new Vector3(315, 90, 0), Quaternion.LookRotation(new Vector3(1, 1, 0)).EulerAngles);
    }

    [GameFact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var parent = Scene.Create("Parent").At(1, 0, 0).Turned(yaw: 90).Scaled(2).Transform;
        var (kept, carried) = (Scene.Create("Kept").At(0, 0, 1).Transform, Scene.Create("Carried").At(0, 0, 1).Transform);

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Near(new Vector3(0, 0, 1), kept.Position);
        Near(Vector3.One, kept.WorldScale);
        // Local (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0), then shifted by the
        // parent's 1 to give x = 3.
        Near(new Vector3(3, 0, 0), carried.Position);
        parent.Position += Vector3.Up;
        Near(new Vector3(3, 1, 0), carried.Position);
    }

    [GameFact]
    public void TheCameraMapsScreenAndWorldBothWays()
    {
        var camera = Scene.Create("Camera").At(0, 10, 0).Turned(pitch: 90).Add(new Camera { FieldOfView = 90 });

        // At depth 10 a 90 degree view reaches 10 units from centre to top, or 480 pixels, so 1
        // unit sideways is 48. The third value is the depth.
        Near(new Vector3(270 + 48, 960, 10), camera.WorldToScreen(new Vector3(1, 0, 10)));
        var ray = camera.ScreenToRay(new Vector2(318, 960));
        // Follows the ray down to height 0, where the point should be found again.
        Near(new Vector3(1, 0, 10), ray.PointAt(ray.Origin.Y / -ray.Direction.Y));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
