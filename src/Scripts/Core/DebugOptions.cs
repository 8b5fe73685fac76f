using Core.Controllers;
using Category = System.ComponentModel.CategoryAttribute;

/// <summary>The game's rows in the debug panel.</summary>
public sealed class DebugOptions
{
    [Category("Level")]
    public bool LoadCustomMiniGame
    {
        get => MiniGameSettings.ShouldLoadSpecificGame;
        set => MiniGameSettings.ShouldLoadSpecificGame = value;
    }

    [Category("Level")]
    public int CustomMiniGameIndex
    {
        get => MiniGameSettings.MiniGameIndex;
        set => MiniGameSettings.MiniGameIndex = value;
    }

    [Category("Telephone Level")]
    public bool UseTabInput
    {
        get => Shell?.Config.Model.Telephone_UseTabInput ?? false;
        set
        {
            Shell?.Config.Model.Telephone_UseTabInput = value;
            Shell?.Config.SaveData();
        }
    }

    // The panel opens on the splash too, where asking for the instance would make an empty one.
    private static GameIgniter? Shell => GameIgniter.IsNull ? null : GameIgniter.Instance;

    [Category("Level")]
    public void NextLevel() => Shell?.gameManager.LoadNextLevel();

    /// <summary>The records in memory stay as they are until the next start.</summary>
    [Category("Data")]
    public void DeleteAll() => Preferences.DeleteAll();
}
