/*
 * Registers the mail and level templates, the cards drawn from Letters, and the list of levels.
 * The levels share one level template and differ only in how many normal and spam mails they ask
 * for. BuildEntry makes the object whose generator runs the game.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Data;

namespace Tarrowin.Content.Inbox;

/// <summary>A list of mails, from which the spam has to be swiped away.</summary>
public sealed class InboxPack : MiniGamePack
{
    internal const string Folder = "InboxCleanLevelElements";

    /// <summary>
    /// The counts of each level, in playing order. Neither may outgrow its array in Letters if a
    /// level is to show each mail once.
    /// </summary>
    private static readonly (int Normal, int Spam)[] Levels = [(2, 2), (3, 3), (4, 3), (5, 4), (6, 5), (8, 6)];

    public override MiniGame Game => MiniGame.Inbox;

    public override void Register()
    {
        // Registered first, because the level's builder needs the template that this returns.
        var mail = Assets.AddTemplate($"{Folder}/Prefabs/Mail", MailApp.MailItem);
        Assets.AddTemplate($"{Folder}/Prefabs/Level", () => MailApp.Build(mail));

        Assets.Add(CardContainer.DIRECTORY, () => new CardContainer
        {
            NormalCards = [.. Letters.Real.Select(MailCard.Of)],
            SpamCards = [.. Letters.Spam.Select(MailCard.Of)],
        });
        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer
        {
            Levels =
            [
                .. Levels.Select(level => new LevelData
                {
                    _levelPrefabDirectory = $"{Folder}/Prefabs/Level",
                    NormalMailCount = level.Normal,
                    SpamMailCount = level.Spam,
                }),
            ],
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Inbox").With(new InboxCleanLevelGenerator());
}
