/*
 * Runs the inbox levels from LevelContainer's list, without an environment.
 */
using InboxCleanLevel.Data;
using LevelFrame;

namespace InboxCleanLevel.Controller;

public sealed class LevelController : ListedLevelController<LevelController, LevelData>
{
    /// <summary>
    /// The index is kept under this text, so changing it loses the player's place.
    /// </summary>
    public const string LastPlayedLevelIndexKey = "InboxClearLevel-LastPlayedLevelIndexKey";

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override LevelList<LevelData> Levels => LevelContainer.Instance;

    protected override bool HasEnvironment => false;
}
