/// <summary>Lets a developer force one mini-game. Not stored.</summary>
public static class MiniGameSettings
{
    public static bool ShouldLoadSpecificGame { get; set; }

    public static int MiniGameIndex { get; set; }
}
