using BeadSortLevel.Logic;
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

    [Category("Bead Sort Level")]
    public float PipeHorizontalSpeed
    {
        get => LivePipe?.HorizontalSpeed ?? 0;
        set => LivePipe?.HorizontalSpeed = value;
    }

    [Category("Bead Sort Level")]
    public float PipeVerticalSpeed
    {
        get => LivePipe?.VerticalSpeed ?? 0;
        set => LivePipe?.VerticalSpeed = value;
    }

    private static Pipe? LivePipe => Pipe.Instance.Exists() ? Pipe.Instance : null;

    // The panel opens on the splash too, where asking for the instance would make an empty one.
    private static GameIgniter? Shell => GameIgniter.IsNull ? null : GameIgniter.Instance;

    [Category("Level")]
    public void NextLevel() => Shell?.gameManager.LoadNextLevel();

    /// <summary>The records in memory stay as they are until the next start.</summary>
    [Category("Data")]
    public void DeleteAll() => Preferences.DeleteAll();
}
