/*
 * Shorthands for moving and resetting a transform relative to its parent, and for finding
 * components below it by tag.
 */
namespace Tilwick.Extensions;

public static class TransformExtensionMethods
{
    public static void AddLocalZ(this Transform transform, float z) => transform.LocalPosition += new Vector3(0, 0, z);

    /// <summary>
    /// Only local values are reset, so a child ends up at its parent's position and not at the
    /// world origin.
    /// </summary>
    public static void ResetTransform(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Searches the object itself too, and inactive ones.</summary>
    public static List<T> GetComponentsInChildrenWithTag<T>(this Transform transform, string tag) where T : Component =>
        transform.Owner.FindAllInChildren<T>(includeInactive: true).FindAll(component => component.Owner.Tag == tag);

    /// <summary>
    /// Builds the full list first and takes its first item, or null if there is none.
    /// </summary>
    public static T? GetComponentInChildrenWithTag<T>(this Transform transform, string tag) where T : Component =>
        transform.GetComponentsInChildrenWithTag<T>(tag).FirstOrDefault();
}
