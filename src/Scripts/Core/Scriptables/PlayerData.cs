/// <summary>The live copy of the player's progress.</summary>
public sealed class PlayerData : DataAsset
{
    internal static readonly StoredRecord<PlayerDataModel> Stored = new("PlayerData");

    public PlayerDataModel Model = new();

    public void LoadData()
    {
        Model = Stored.ReadOrDiscard() ?? new PlayerDataModel();

        // A damaged record may hold a negative count, which no run of the game writes.
        Model.LevelsPassed = Math.Max(Model.LevelsPassed, 0);
        Model.CurrentVersion = Product.Version;
        SaveData();
    }

    public void SaveData() => Stored.Write(Model);

    public void DeleteData() => Stored.Delete();

    public void IncreaseProgress()
    {
        Model.LevelsPassed = Maths.SaturatingAdd(Model.LevelsPassed);
        SaveData();
    }

    public bool IsVipUser() => Model.IsVIPUser;
}
