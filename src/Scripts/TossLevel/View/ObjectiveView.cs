namespace TossLevel.View;

/// <summary>The root of a set of cups, with the view from which they are thrown at.</summary>
public sealed class ObjectiveView : Component
{
    private const float LaunchDistance = 3.5f;
    private const float LaunchDrop = 1;

    internal Transform _cameraTransform = null!;
    internal float _cameraFieldOfView;

    /// <summary>Where a ball hangs before it is thrown.</summary>
    public Vector3 LaunchPosition =>
        _cameraTransform.Position + _cameraTransform.Forward * LaunchDistance - _cameraTransform.Up * LaunchDrop;

    protected override void OnEnable()
    {
        var camera = Camera.Main;
        camera.FieldOfView = _cameraFieldOfView;
        camera.Background = new Color(0.925f, 0.8f, 0.737f);
        camera.Transform.SetPose(_cameraTransform.Position, _cameraTransform.Rotation);

        var light = Scene.Get<Light>();
        light.Transform.EulerAngles = new Vector3(115, -45, -100);
        light.Intensity = 1.1f;
        light.ShadowStrength = 0.619f;
        light.Color = new Color(1, 0.957f, 0.839f);
    }

    /// <summary>An aid for laying out levels.</summary>
    public void ShowLaunchPosition() => Scene.Create("Sphere")
        .At(LaunchPosition)
        .Add(new MeshRenderer { Mesh = Shapes.Sphere(0.5f).Mesh, SharedMaterial = new Material() });
}
