namespace Tarrowin.Engine;

// Collisions and triggers reach every component, enabled or not, on the collider's object and on its body's object.
// The pointer reaches every component on the collider's object.
public abstract partial class Component
{
    protected virtual void OnCollisionBegin(Contact contact) { }

    /// <summary>Comes in every later physics step of a collision, until the bodies part or come to rest.</summary>
    protected virtual void OnCollisionStay(Contact contact) { }

    /// <summary>Two colliders have begun to overlap and at least one is a trigger. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>They have moved apart. A collider that is switched off or destroyed leaves without this notice.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnPointerPress() { }

    /// <summary>Comes in every frame after the press for as long as the pointer is held, wherever it is.</summary>
    protected virtual void OnPointerDrag() { }

    /// <summary>The pointer was released over the collider that it pressed. Comes just before the release.</summary>
    protected virtual void OnPointerClick() { }

    protected virtual void OnPointerRelease() { }

    /// <summary>The callbacks above, in a form that an <see cref="Audience"/> can be told.</summary>
    internal static class Notices
    {
        public static readonly Action<Component, Contact> CollisionBegin = (to, contact) => to.OnCollisionBegin(contact);
        public static readonly Action<Component, Contact> CollisionStay = (to, contact) => to.OnCollisionStay(contact);
        public static readonly Action<Component, Collider> TriggerEnter = (to, other) => to.OnTriggerEnter(other);
        public static readonly Action<Component, Collider> TriggerExit = (to, other) => to.OnTriggerExit(other);
        public static readonly Action<Component> PointerPress = to => to.OnPointerPress();
        public static readonly Action<Component> PointerDrag = to => to.OnPointerDrag();
        public static readonly Action<Component> PointerClick = to => to.OnPointerClick();
        public static readonly Action<Component> PointerRelease = to => to.OnPointerRelease();
    }
}
