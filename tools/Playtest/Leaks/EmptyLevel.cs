namespace Tarrowin.Playtest;

/// <summary>A mini-game with nothing in it. Whatever is found while it plays was left behind by another.</summary>
internal sealed class EmptyLevel : LevelGenerator
{
    private static int Index => MiniGames.All.Count;

    /// <summary>Adds itself to the game manager's list when the first level is about to be chosen, and takes its place.</summary>
    public static void ComeFirst()
    {
        GameManager.OnLevelLoaded -= ComeFirst;
        GameIgniter.Instance.gameManager.levelgenerators.Add(Scene.Create("Empty Level").Inactive().Add<EmptyLevel>());
        MiniGameSettings.ShouldLoadSpecificGame = true;
        MiniGameSettings.MiniGameIndex = Index;
    }

    /// <summary>Loads it through the game manager, in place of the running level.</summary>
    public static void Enter(TestGame game) => Load(game, Index);

    public static void Leave(TestGame game, MiniGame next) => Load(game, (int)next);

    public override string GetLevelName() => "";

    protected override void InitializeLevel() { }

    protected override void ClearLevel() { }

    protected override void RelocateLightAndCamera() { }

    private static void Load(TestGame game, int index)
    {
        MiniGameSettings.MiniGameIndex = index;
        game.Manager.LoadLevel();
        game.Manager.StartLevel();
    }
}
