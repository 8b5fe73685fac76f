using DinoLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.DinoRun;

/// <summary>A game within the game: a small dinosaur runs across an office computer's screen.</summary>
public sealed class DinoPack : MiniGamePack
{
    private const string Folder = "DinoLevelElements";

    public override MiniGame Game => MiniGame.Dino;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Environment", () => Prop("Environment").With(Cubicle.Build()).With(Desert.Build()));
        Assets.AddTemplate($"{Folder}/Computer", GameComputer.Build);
        Assets.AddTemplate($"{Folder}/Dino", Runner.Build);
    }

    public override SceneObject BuildEntry() =>
        new SceneObject("Dino game").With(new DinoLevelGenerator()).With(new DinoLevelManager());

    public override IEnumerable<SceneObject> BuildPanels()
    {
        var panel = new DinoLevelUI();
        var screen = RetryPanel.Screen(panel, panel.OnRetryButtonPressed);

        // Well above the space bar, where a late jump cannot press it.
        panel.RetryButton.Owner.FromBottom(690);
        return [screen];
    }

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");
}
