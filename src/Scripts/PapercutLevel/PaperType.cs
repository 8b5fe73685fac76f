/*
 * Names three sizes of paper sheet, from big to small.
 */
namespace PapercutLevel;

public enum PaperType
{
    BigPaper,
    MediumPaper,
    SmallPaper,
}
