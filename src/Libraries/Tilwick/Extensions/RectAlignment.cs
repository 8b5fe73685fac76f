/*
 * Names the nine points that RectTransformExtensionMethods translates into anchor vectors.
 */
namespace Tilwick.Extensions;

public enum RectAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
