namespace Tarrowin.Engine;

/// <summary>One coordinate of a vector; its value is that coordinate's index.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
