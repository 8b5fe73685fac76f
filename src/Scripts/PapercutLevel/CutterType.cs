/*
 * Names the kinds of cutter a PapercutConfig can be for.
 */
namespace PapercutLevel;

public enum CutterType
{
    boxCutter,
    Cleaver,
    Knife_1,
    Knife_2,
}
