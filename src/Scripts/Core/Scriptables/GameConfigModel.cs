/// <summary>What remote configuration can tune. The members' names and order are the stored form.</summary>
public sealed class GameConfigModel
{
    public int[]? levelOrder;
    public int Common_InterstitialAdShowInterval = 15;
    public float Common_InterstitialAdShowDelay = 0.5f;
    public bool Shelf_isColorfulShelves;
    public int Unblock_LevelMechanic;
    public int Unblock_level_Color_Scheme;
    public bool Telephone_UseTabInput;

    // Written with the record, but never read back from it.
    public float SnapRadius { get; internal set; }
    public float SnapAngle { get; internal set; }
}
