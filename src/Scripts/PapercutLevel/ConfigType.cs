/*
 * Tells whether a PapercutConfig tunes the paper or a cutter.
 */
namespace PapercutLevel;

public enum ConfigType
{
    Paper,
    Cutter,
}
