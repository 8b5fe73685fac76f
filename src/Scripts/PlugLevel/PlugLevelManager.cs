using Core.Controllers;
using PlugLevel;

/// <summary>
/// Gives a level's objects their plug shapes and colours. Its own win check is an alternative to the
/// <see cref="LevelFinishController"/>, which the shipped levels use.
/// </summary>
public sealed class PlugLevelManager : Component
{
    internal static bool isLevelFinished;
    internal PlugLevelGenerator? plugLevelGenerator;
    internal List<ObjectController> objects = [];
    internal PlugLevelGenerator levelGenerator = null!;

    protected override void OnEnable() => isLevelFinished = false;

    public void LevelStarted()
    {
        int order = 0;
        foreach (var next in objects)
        {
            next.Init(this, order);
            if (!next.isExtension)
                order++;
        }
    }

    public bool CheckLevelEnd() => objects.TrueForAll(other => other.isExtension || other.HasElectricity);

    public void Connected()
    {
        isLevelFinished = CheckLevelEnd();
        if (!isLevelFinished || !LevelScope.TryEnd())
            return;

        Camera.Main.Find<CameraOutlineSystem>()?.rendererList.Clear();
        LevelScope.After(LevelFinishController.WinDelay, GameIgniter.Instance.gameManager.EndLevel);
    }
}
