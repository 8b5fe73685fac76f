/// <summary>The live copy of the configuration. Mini-games read it and never write it.</summary>
public sealed class GameConfig : DataAsset
{
    internal static readonly StoredRecord<GameConfigModel> Stored = new("GameConfig");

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
}
