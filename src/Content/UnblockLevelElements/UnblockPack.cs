/*
 * Connects the unblocking puzzle to the game. Register hands over the builders of the room, the
 * two chairs and both sets of puzzles, and BuildEntry assembles the object that runs the
 * mini-game.
 */
using Tarrowin.Content.UI;
using UnblockLevel;

namespace Tarrowin.Content.Unblock;

/// <summary>A room full of furniture, and a worker who wants to get out of it with his chair.</summary>
public sealed class UnblockPack : MiniGamePack
{
    private const string Folder = "UnblockLevelElements";

    public override MiniGame Game => MiniGame.Unblock;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Background", Room.Build);
        Assets.AddTemplate($"{Folder}/ChairAndBoi", WorkerWithChair.Walking);
        Assets.AddTemplate($"{Folder}/ChairAndBoiType2", WorkerWithChair.Riding);
        // The order of the plans becomes the order of the levels in both lists.
        Assets.Add(LevelContainer.Path, () => new LevelContainer
        {
            Levels = TemplatesOf(Puzzles.ForDragging),
            LevelsType2 = TemplatesOf(Puzzles.ForSwiping),
        });
    }

    public override SceneObject BuildEntry()
    {
        // The UI's field and the scene tree must hold this same object, or the UI would control a
        // hand that is not shown.
        var hint = HintHand.Drag(x: -220, fromBottom: 640, LocalizedTerms.Tutorial_Unblock, (440, 0), (0, 0));
        return new SceneObject("Unblock")
            .With(new UnblockLevelGenerator())
            .With(new UnblockLevelManager())
            .With(new UnblockLevelUI { exitTheRoom = hint })
            .With(hint);
    }

    /// <summary>
    /// A puzzle is built only when its template calls the function. The names start again at 1 in
    /// each list, so they do not tell the two sets apart.
    /// </summary>
    private static List<Template> TemplatesOf(string[] plans) =>
        [.. plans.Select((plan, index) => new Template($"Puzzle {index + 1}", () => Puzzles.Build(plan)))];
}
