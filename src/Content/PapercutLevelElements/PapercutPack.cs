/*
 * Registers the paper cutting game's configuration and templates under one asset folder, and
 * builds the entry object that runs it. The generator, the sheets and the cutters all take their
 * settings from Config, which finds them by path, so Register has to run before any of them is
 * built.
 */
using PapercutLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Papercut;

/// <summary>A cutter sinks through a tower of coloured paper.</summary>
public sealed class PapercutPack : MiniGamePack
{
    private const string Folder = "PapercutLevelElements";
    private const string ConfigPath = $"{Folder}/PapercutConfig";

    /// <summary>How far a drag across the whole picture moves the cutter.</summary>
    private const float FullSwipe = 28;

    public override MiniGame Game => MiniGame.PaperCut;

    internal static PapercutConfig Config => Assets.Load<PapercutConfig>(ConfigPath);

    public override void Register()
    {
        // Sensitivity is cutter travel per unit of drag: a drag of ReferenceWidth gives 28, and
        // half of it 14.
        Assets.Add(ConfigPath, () => new PapercutConfig
        {
            downSpeed = 0.15f,
            sensitivity = FullSwipe / PapercutConfig.ReferenceWidth,
            rotationSensitivity = 14,
            PaperThickness = 0.25f,
        });

        Assets.AddTemplate($"{Folder}/Environment", () => CraftCorner.Build().With(HintHand.Drag(x: -220, fromBottom: 640, term: null, (440, 0), (0, 0))));
        Assets.AddTemplate($"{Folder}/Stack front", Sheets.Front);
        foreach (var (name, color) in Sheets.Colors)
            Assets.AddTemplate($"{Folder}/Papers/{name}", () => Sheets.Build(color));
        // Each turn of the loop has its own type, so each recipe keeps the cutter it was
        // registered for.
        foreach (var type in Enum.GetValues<CutterType>())
            Assets.AddTemplate($"{Folder}/Cutters/{(int)type} {type}", () => Cutters.Build(type));
    }

    public override SceneObject BuildEntry() => new SceneObject("Paper Cut")
        .With(new PapercutLevelGenerator { configuration = Config })
        .With(new PapercutLevelManager());

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");
}
