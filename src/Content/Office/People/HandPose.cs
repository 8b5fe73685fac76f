/*
 * Selects finger and thumb joints for Props.Hand; Fist takes the fallback curl.
 */
namespace Tarrowin.Content.Office;

public enum HandPose
{
    Open,
    Pointing,
    Pinching,
    Fist,
}
