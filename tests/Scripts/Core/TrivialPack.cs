/*
 * Provides an empty mini-game for tests that need a slot filled but no play in it. The pack builds
 * a scene object that carries TrivialLevel, which counts its builds and turns a skip into a win
 * for as long as it is enabled.
 */
using Core.Controllers;
using Tarrowin.Content;

namespace Tarrowin.Tests.Shell;

/// <summary>A mini-game with nothing in it, for any slot.</summary>
public sealed class TrivialPack(MiniGame game) : MiniGamePack
{
    public override MiniGame Game => game;

    public override void Register() { }

    public override SceneObject BuildEntry() => new SceneObject($"{game}").With(new TrivialLevel());
}

public sealed class TrivialLevel : LevelGenerator
{
    public int TimesBuilt { get; private set; }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_DeskSort;

    protected override void OnEnable() => InitializeLevel();

    protected override void OnDisable() => ClearLevel();

    protected override void InitializeLevel()
    {
        TimesBuilt++;
        // The event is static and outlives this object, so every build needs a matching
        // ClearLevel, or one skip would end the level several times.
        GameManager.OnLevelSkipped += GameIgniter.Instance.gameManager.EndLevel;
    }

    protected override void ClearLevel()
    {
        // During quitting the event is left alone, which keeps GameIgniter.Instance from being
        // asked for while the game is taken down.
        if (!GameManager.IsApplicationQuitting)
            GameManager.OnLevelSkipped -= GameIgniter.Instance.gameManager.EndLevel;
    }

    protected override void RelocateLightAndCamera() { }
}
