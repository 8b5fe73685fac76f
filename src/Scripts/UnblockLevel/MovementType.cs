/*
 * Names the axis of a dragged piece: X for LeftRight, Z for ForwardBack.
 */
namespace UnblockLevel;

public enum MovementType
{
    LeftRight,
    ForwardBack,
}
