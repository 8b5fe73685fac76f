namespace Tarrowin.Engine;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct TextStyle(Color? Color, TextLink? Link, bool IsBold, bool IsUnderlined);
