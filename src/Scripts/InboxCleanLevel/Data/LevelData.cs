/*
 * Adds to a level's templates its numbers of real and spam mails.
 */
using LevelFrame;

namespace InboxCleanLevel.Data;

public sealed class LevelData : LevelTemplates
{
    internal int NormalMailCount;
    internal int SpamMailCount;
}
