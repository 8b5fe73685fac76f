/// <summary>One row of the bookcase.</summary>
public sealed class Shelf : Component
{
    /// <summary>0 is the top shelf.</summary>
    internal int index;
}
