/*
 * Holds the names by which balls and the floor are recognised.
 */
namespace TossLevel.Constants;

public static class Tags
{
    public const string FLOOR = "TossLevel-Floor";
    public const string BALL = "TossLevel-Ball";
}
