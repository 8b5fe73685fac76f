/*
 * Copies a pose and lens angle to the main camera, and a pose, colour and strengths to the scene's
 * light. The copy is made once per enabling or call of SetupCameraAndLight, so later changes to
 * the fields or marker transforms show only after another call. Disabling restores nothing.
 */
namespace Core.View;

/// <summary>Puts the main camera and the sun where a level wants them, whenever it is enabled.</summary>
public class CameraAndLightPlacer : Component
{
    internal Transform _cameraTransform = null!;
    internal float _cameraFieldOfView = 35;
    internal Transform _lightTransform = null!;
    internal Color _lightColor = Color.White;
    internal float _lightIntensity = 1;
    internal float _shadowStrength = 0.619f;

    protected override void OnEnable() => SetupCameraAndLight();

    public void SetupCameraAndLight()
    {
        Camera.Main.Transform.SetPose(_cameraTransform.Position, _cameraTransform.Rotation);
        Camera.Main.FieldOfView = _cameraFieldOfView;

        var light = Scene.Get<Light>();
        light.Transform.SetPose(_lightTransform.Position, _lightTransform.Rotation);
        light.Intensity = _lightIntensity;
        light.Color = _lightColor;
        light.ShadowStrength = _shadowStrength;
    }
}
