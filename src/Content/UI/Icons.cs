using System.Runtime.CompilerServices;

namespace Tarrowin.Content.UI;

/// <summary>White icons, to be tinted.</summary>
public static class Icons
{
    public static Sprite ArrowDown => Load();
    public static Sprite ArrowLeft => Load();
    public static Sprite ArrowRight => Load();
    public static Sprite ArrowUp => Load();
    public static Sprite Check => Load();
    public static Sprite Close => Load();
    public static Sprite Cross => Load();
    public static Sprite Gear => Load();
    public static Sprite Heart => Load();
    public static Sprite Info => Load();
    public static Sprite Minus => Load();
    public static Sprite Play => Load();
    public static Sprite Plus => Load();
    public static Sprite Question => Load();
    public static Sprite Restart => Load();
    public static Sprite Shield => Load();
    public static Sprite Skip => Load();
    public static Sprite Star => Load();
    public static Sprite Trash => Load();
    public static Sprite Video => Load();
    public static Sprite Warning => Load();
    public static Sprite WifiOff => Load();

    private static Sprite Load([CallerMemberName] string name = "") => Sprite.Load($"UI/Icons/{name}");
}
