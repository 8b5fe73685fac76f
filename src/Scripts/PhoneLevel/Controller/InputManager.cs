/*
 * Gives the pointer's position as a fraction of the display's size.
 */
namespace PhoneLevel.Controller;

public static class InputManager
{
    public static Vector2 NormalizedMousePosition => Pointer.Position / Display.Size;
}
