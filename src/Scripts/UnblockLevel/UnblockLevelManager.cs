using Core.Controllers;

namespace UnblockLevel;

/// <summary>
/// Has the room built, and keeps the flags that all pieces obey. It must come after the generator on their object.
/// </summary>
public sealed class UnblockLevelManager : Component
{
    public static bool isLevelFinished { get; private set; }

    /// <summary>False while a swiped piece slides or wobbles.</summary>
    public static bool isInputEnabled { get; set; }

    /// <summary>0 drags the pieces; anything else swipes them.</summary>
    public static int ControlType { get; private set; }

    /// <summary>0 is the first look; anything else the second.</summary>
    public static int ColorScheme { get; private set; }

    public static bool IsDragMechanic => ControlType == 0;

    protected override void OnEnable()
    {
        isLevelFinished = false;
        isInputEnabled = true;
        ControlType = GameIgniter.Instance.Config.Model.Unblock_LevelMechanic;
        ColorScheme = GameIgniter.Instance.Config.Model.Unblock_level_Color_Scheme;
        Scene.Get<UnblockLevelGenerator>().BuildLevel();
        GameLog.Info($"ControlType{ControlType}");
    }

    public void OnLevelFinished()
    {
        isLevelFinished = true;
        UnblockLevelGenerator.UnblockLevelIndex++;
    }

    public void OnLevelEndThingsCompleted() => GameIgniter.Instance.gameManager.EndLevel();
}
