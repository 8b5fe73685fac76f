namespace Tarrowin.Content.Printing;

/// <summary>The colour ids.</summary>
internal enum Ink
{
    Red,
    Yellow,
    Blue,
    Green,
    Purple,
}
