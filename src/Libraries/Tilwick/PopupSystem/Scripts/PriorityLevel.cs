/*
 * Ranks popups from lowest to highest. PopupManager compares them, so their order matters.
 */
namespace Tilwick.PopupSystem.Scripts;

public enum PriorityLevel
{
    None,
    Low,
    Normal,
    High,
    Alert,
}
