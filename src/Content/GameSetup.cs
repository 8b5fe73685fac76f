namespace Tarrowin.Content;

/// <summary>Starts the game, with a window or without one. After this, step <see cref="GameLoop"/>.</summary>
public static class GameSetup
{
    /// <summary>The packs that this run was started with.</summary>
    public static IReadOnlyList<ContentPack> Packs { get; private set; } = [];

    public static void Start(IEnumerable<ContentPack>? packs = null)
    {
        Register(packs);
        Begin();
    }

    /// <summary>Registers the packs, which builds nothing and touches no profile, so it may run on another thread.</summary>
    public static void Register(IEnumerable<ContentPack>? packs = null)
    {
        Packs = [.. packs ?? ContentPack.Shipped()];
        foreach (var pack in Packs)
            pack.Register();
    }

    /// <summary>Makes the calling thread the game's, and loads the first scene.</summary>
    public static void Begin()
    {
        MainThread.Adopt();
        Scene.Begin();
    }
}
