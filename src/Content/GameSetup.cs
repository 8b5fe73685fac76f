namespace Tarrowin.Content;

/// <summary>Starts the game, with a window or without one. After this, step <see cref="GameLoop"/>.</summary>
public static class GameSetup
{
    /// <summary>The packs that this run was started with.</summary>
    public static IReadOnlyList<ContentPack> Packs { get; private set; } = [];

    public static void Start(IEnumerable<ContentPack>? packs = null)
    {
        MainThread.Adopt();
        Packs = [.. packs ?? ContentPack.Shipped()];
        foreach (var pack in Packs)
            pack.Register();
        Scene.Begin();
    }
}
