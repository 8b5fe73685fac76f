/*
 * Follows a shred round from play, through a verdict that waits for its file to arrive, to the
 * end, won or lost.
 */
namespace ShredLevel;

public enum LevelStatus
{
    Usual,
    FalsePlaced,
    LastPaperPlaced,
    Completed,
}
