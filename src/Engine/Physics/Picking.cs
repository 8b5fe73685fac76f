namespace Tarrowin.Engine;

/// <summary>Turns the pointer into press, drag, click and release calls on the object under it.</summary>
internal static class Picking
{
    private static readonly Audience Listeners = new();
    private static Collider? _pressed;

    public static void Update()
    {
        if (App.IsPaused)
            return;

        if (Pointer.WentDown)
        {
            _pressed = ColliderUnderPointer();
            Tell(_pressed, Component.Notices.PointerPress);
        }
        else if (Pointer.IsHeld)
        {
            Tell(_pressed, Component.Notices.PointerDrag);
        }
        else if (_pressed is { } released)
        {
            _pressed = null;

            // A touch that a modal screen has ended is released, but it is no click.
            if (Pointer.Raw.WentUp && !Pointer.IsCaptured && ColliderUnderPointer()?.Owner == released.Owner)
                Tell(released, Component.Notices.PointerClick);

            Tell(released, Component.Notices.PointerRelease);
        }
    }

    private static Collider? ColliderUnderPointer()
    {
        if (Pointer.IsOverUi || !Camera.HasMain)
            return null;

        return Physics.CastRay(Camera.Main.ScreenToRay(Pointer.Position), out var hit, Camera.Main.Far) ? hit.Collider : null;
    }

    private static void Tell(Collider? collider, Action<Component> notice)
    {
        if (collider is { Owner.IsActive: true })
        {
            Listeners.Gather(collider.Owner);
            Listeners.Tell(notice);
        }
    }
}
