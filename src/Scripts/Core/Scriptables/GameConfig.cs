using Core.Controllers;

/// <summary>The live copy of the configuration. Mini-games read it and never write it.</summary>
public sealed class GameConfig : DataAsset
{
    internal static readonly StoredRecord<GameConfigModel> Stored = new(SceneLoader.GameConfigKey);

    /// <summary>The height at which a plug is carried.</summary>
    public float YPosOnHold;

    /// <summary>The built-in record, until a stored one replaces it.</summary>
    public GameConfigModel Model = new();

    internal int _currentColor;

    public void LoadData() => Model = Stored.ReadOrDiscard() ?? Model;

    public void SaveData() => Stored.Write(Model);

    public void Reset()
    {
        Model = new GameConfigModel();
        SaveData();
    }

    public void ChangeColor(bool nextColor, int colorNumber) => GameEventManager.ColorChanged(nextColor);

    /// <summary>Saves the screen in the profile folder, named after the game time.</summary>
    public void TakeScreenshot() => Display.RequestScreenshot(Profile.PathOf(FormattableString.Invariant($"{Clock.Time}.png")));
}
