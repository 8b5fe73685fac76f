/*
 * Registers the five levels of the battery game and builds the object that runs them. Register
 * calls AddLevel once for each level, which adds a device template and an environment template,
 * then a level template that refers to both and carries the level's own controller. The device
 * classes supply the models and the size of the card that Workbench lays beside them.
 */
using FixLevel;

namespace Tarrowin.Content.Fix;

/// <summary>Five devices whose batteries are flat, one to a level.</summary>
public sealed class FixPack : MiniGamePack
{
    private const string Folder = "FixLevelElements";

    public override MiniGame Game => MiniGame.Fix;

    public override void Register()
    {
        AddLevel<FixRemoteLevelManager>("1 Remote", Remote.Build, () => Workbench.Build(Palette.Aqua.Light(0.2f), Remote.Spares));
        AddLevel<FixMouseLevelManager>("2 Mouse", Mouse.Build, () => Workbench.Build(Palette.Grape.Light(0.6f), Mouse.Spares));
        AddLevel<FixClockLevelManager>("3 Clock", AlarmClock.Build,
            () => Workbench.Build(Palette.Sky.Light(0.55f), AlarmClock.Spares));
        AddLevel<FixCalculatorLevelManager>("4 Calculator", Calculator.Build,
            () => Workbench.Build(Palette.Rose.Light(0.45f), Calculator.Spares));
        AddLevel<FixModemLevelManager>("5 Modem", Modem.Build, () => Workbench.Build(Palette.Mint.Light(0.6f), Modem.Spares, hasTab: false));
    }

    public override SceneObject BuildEntry() => new SceneObject("Fix").With(new FixLevelGenerator()).With(new FixLevelManager());

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");

    private static void AddLevel<TController>(string name, Func<SceneObject> device, Func<SceneObject> surroundings)
        where TController : FixLevelController, new()
    {
        // One name serves all three templates: "2 Mouse" gives FixLevelElements/Devices/2 Mouse
        // and FixLevelElements/Environments/2 Mouse. These two come first because the level type
        // below holds what they return.
        var brokenItem = Assets.AddTemplate($"{Folder}/Devices/{name}", device);
        var environment = Assets.AddTemplate($"{Folder}/Environments/{name}", surroundings);

        // The calculator and the remote keep their controller's heading as they roll over.
        Assets.AddTemplate(FixLevelGenerator.LevelTypesFolder + name, () => new SceneObject(name)
            .Turned(yaw: Workbench.Heading)
            .With(new FixLevelType { BrokenItem = brokenItem, Environment = environment })
            .With(new TController()));
    }
}
