/// <summary>The player's progress. The members' names and order are the stored form.</summary>
public sealed class PlayerDataModel
{
    public int LevelsPassed;
    public bool VibrationDisabled;
    public string? CurrentVersion;
    public bool IsVIPUser;
}
