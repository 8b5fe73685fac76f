namespace Tarrowin.Content.Office;

/// <summary>
/// The things that dress every scene. One unit is ten centimetres, and sizes are given as width x height x depth.
/// A prop stands on its origin with its front towards -z. One that hangs has the middle of its back there instead.
/// </summary>
public static partial class Props
{
    /// <summary>How far print floats above the face that carries it, so that the two never flicker.</summary>
    public const float PrintLift = 0.01f;
}
