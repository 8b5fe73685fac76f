/*
 * Each method changes the object it is given at once and returns that same object, so a whole tree
 * reads as one nested expression. Calls take effect in the order written, and a later one that
 * sets the same property replaces the earlier value. Places, turns and scales are local, so a
 * branch can be described before it has a parent.
 */
namespace Tarrowin.Engine;

/// <summary>The words in which content describes a dormant object tree. Each gives its object back, so that they chain.</summary>
public static class Building
{
    public static SceneObject With(this SceneObject owner, Component component)
    {
        owner.Add(component);
        return owner;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public static SceneObject With(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return parent;
    }

    public static SceneObject At(this SceneObject sceneObject, float x, float y, float z) => sceneObject.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject sceneObject, Vector3 localPosition)
    {
        sceneObject.Transform.LocalPosition = localPosition;
        return sceneObject;
    }

    /// <summary>
    /// Sets the whole rotation instead of adding to it: Turned(pitch: 30) followed by Turned(yaw:
    /// 90) ends with a pitch of 0.
    /// </summary>
    public static SceneObject Turned(this SceneObject sceneObject, float pitch = 0, float yaw = 0, float roll = 0)
    {
        sceneObject.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale) => sceneObject.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject sceneObject, float x, float y, float z)
    {
        sceneObject.Transform.LocalScale = new Vector3(x, y, z);
        return sceneObject;
    }

    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }

    public static SceneObject Tagged(this SceneObject sceneObject, string tag)
    {
        sceneObject.Tag = tag;
        return sceneObject;
    }

    public static SceneObject OnLayer(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        return sceneObject;
    }

    public static SceneObject OnLayer(this SceneObject sceneObject, string layer) => sceneObject.OnLayer(Layers.Named(layer));

    /// <summary>Puts the object and everything under it on a layer.</summary>
    public static SceneObject AllOnLayer(this SceneObject sceneObject, string layer)
    {
        // Recursion reaches the whole depth and overwrites layers that descendants were given
        // before. Children attached after this call keep their own layer, so call it once the
        // branch is complete.
        foreach (var child in sceneObject.Transform.Children)
            child.Owner.AllOnLayer(layer);
        return sceneObject.OnLayer(layer);
    }

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
