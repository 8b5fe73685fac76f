/*
 * Registers the levels of the plug game and builds its entry scene. Register turns each recipe of
 * Levels.All into a template and lists a matching LevelData in the LevelContainer. BuildEntry
 * makes one generator, one spawner and one finish controller; when the spawner reports a level,
 * that level's manager is given the generator and started.
 */
using PlugLevel;
using PlugLevel.Data;

namespace Tarrowin.Content.Plug;

/// <summary>Devices stand on the floor, and each one's plug has to find a socket of its shape that has power.</summary>
public sealed class PlugPack : MiniGamePack
{
    internal const string ClickableLayer = "Clickable";
    internal const string SocketLayer = "Socket";

    private static readonly Color[] CableColors =
        [Palette.Coral, Palette.Sky.Dark(0.08f), Palette.Mint.Dark(0.06f), Palette.Grape];

    public override MiniGame Game => MiniGame.Plug;

    public override void Register()
    {
        Layers.Define(ClickableLayer);
        Layers.Define(SocketLayer);

        var levels = new List<LevelData>();
        foreach (var recipe in Levels.All)
        {
            // The count is read before this level is added, so the first path ends in Level1. The
            // template and its LevelData must share this path, or the level would point at
            // nothing.
            string path = $"PlugLevelElements/Prefabs/Levels/Level{levels.Count + 1}";
            Assets.AddTemplate(path, () => recipe().Build());
            levels.Add(new LevelData { _prefabDirectory = path });
        }

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer { Levels = [.. levels] });
    }

    public override SceneObject BuildEntry()
    {
        var generator = new PlugLevelGenerator
        {
            ExtensionCableMaterial = Materials.Paint(PowerStrip.Color),
            CableColorMaterials = [.. CableColors.Select(Materials.Paint)],
        };
        var spawner = new LevelSpawner();
        var finish = new LevelFinishController();

        spawner._onLevelSpawned.Bind(level =>
        {
            // The generator belongs to the entry scene and not to the level, so both fields are
            // set here before LevelStarted runs.
            var manager = level.Get<PlugLevelManager>();
            manager.levelGenerator = manager.plugLevelGenerator = generator;
            manager.LevelStarted();
        });
        spawner._onLevelSpawned.Bind(finish.LevelSpawner_OnLevelSpawned);
        return new SceneObject("Plug").With(generator).With(spawner).With(finish);
    }
}
