/*
 * Registers the sums game: the progress mark, one desk template per DeskStyle, and a container
 * with the questions and the desks' paths. The mark's template is made first, since each desk
 * factory passes it on to QuizDesk. Picture gives the monitor its faces from the same folder.
 */
using ComputerLevel.Controller;
using ComputerLevel.Data;

namespace Tarrowin.Content.Computing;

/// <summary>Three sums to type into the office computer.</summary>
public sealed class ComputerPack : MiniGamePack
{
    private const string Folder = "ComputerLevelElements";

    public override MiniGame Game => MiniGame.Computer;

    public override void Register()
    {
        var checkItem = Assets.AddTemplate($"{Folder}/Prefabs/CheckItem", QuizDesk.CheckItem);
        // Style and path stay paired, so the template and its EnvironmentData cannot drift apart.
        // Index 0 becomes Environment1.
        var desks = DeskStyle.All.Select((style, i) => (Style: style, Path: $"{Folder}/Prefabs/Environment{i + 1}")).ToList();
        foreach (var desk in desks)
            Assets.AddTemplate(desk.Path, () => QuizDesk.Build(desk.Style, checkItem));

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer
        {
            Questions = Questions.All(),
            Environments = [.. desks.Select(desk => new EnvironmentData { _prefabDirectory = desk.Path })],
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Computer").With(new ComputerLevelGenerator());

    internal static Sprite Picture(string name) => Sprite.Load($"{Folder}/Pictures/{name}");
}
