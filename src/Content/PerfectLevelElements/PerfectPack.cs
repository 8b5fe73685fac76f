using PerfectLevel;

namespace Tarrowin.Content.Perfect;

/// <summary>Neat rows of things on a desk mat, and in nearly every row one that spoils it.</summary>
public sealed class PerfectPack : MiniGamePack
{
    private const string Folder = "PerfectLevelElements";

    public override MiniGame Game => MiniGame.Perfect;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Environment", TidyDesk.Build);
        foreach (var (index, recipe) in DeskLayouts.All.Index())
            Assets.AddTemplate($"{PerfectLevelGenerator.LevelTypesFolder}Desk {index + 1:00}", recipe);
    }

    public override SceneObject BuildEntry() =>
        new SceneObject("Perfect").With(new PerfectLevelGenerator()).With(new PerfectLevelManager());

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");
}
