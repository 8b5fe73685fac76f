/*
 * Names the decorations that Mug can add, where Plain adds nothing.
 */
namespace Tarrowin.Content.Office;

public enum MugStyle
{
    Plain,
    Striped,
    Heart,
}
