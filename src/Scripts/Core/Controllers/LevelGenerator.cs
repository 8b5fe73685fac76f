namespace Core.Controllers;

/// <summary>
/// A mini-game's entry. Enabled, it builds its level and listens to <see cref="GameManager.OnLevelSkipped"/>; disabled, it
/// clears the level and stops listening. It reports a win or a skip with <see cref="GameManager.EndLevel"/>, after which the
/// shell moves on, and a loss with <see cref="GameManager.FailLevel"/>, after which it restarts the level itself.
/// </summary>
public abstract class LevelGenerator : Component
{
    /// <summary>The text of the level-end panel, in the player's language.</summary>
    public abstract string GetLevelName();

    protected abstract void InitializeLevel();

    protected abstract void ClearLevel();

    protected abstract void RelocateLightAndCamera();

    protected static void PlaceCamera(Vector3 position, Vector3 angles, float fieldOfView)
    {
        Camera.Main.Transform.SetPose(position, Quaternion.Euler(angles));
        Camera.Main.FieldOfView = fieldOfView;
    }

    protected static Light PlaceLight(Vector3 angles, float intensity, float shadowStrength)
    {
        var light = Scene.Get<Light>();
        light.Transform.EulerAngles = angles;
        light.Intensity = intensity;
        light.ShadowStrength = shadowStrength;
        return light;
    }
}
