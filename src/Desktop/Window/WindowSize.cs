using System.Globalization;

namespace Tarrowin.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Shortest = 180;
    public const int Longest = 8192;

    public static WindowSize Usual => new(540, 960);

    /// <summary>Reads the form "540x960". Null for anything else, or for a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } up
            ? new(across, up)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Shortest and <= Longest ? side : null;
}
