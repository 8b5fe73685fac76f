/*
 * Keeps the golf ball's tag in one shared constant.
 */
namespace GolfLevel.Constant;

public static class Tags
{
    public const string Ball = "Golf-Ball";
}
