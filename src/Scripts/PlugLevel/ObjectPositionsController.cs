/// <summary>Marks the places in a level where devices can stand.</summary>
public sealed class ObjectPositionsController : Component
{
    internal Transform[] objectPositions = [];
    internal Transform[] bigObjectPositions = [];
}
