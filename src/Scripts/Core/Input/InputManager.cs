/// <summary>Turns the pointer into calls on the <see cref="IClickable"/> under it. It lives among a level's own objects.</summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// Switches the whole hover pass on, ray cast and calls included; no colour is touched here.
    /// </summary>
    internal bool changeColorOnHover;
    private Camera camera = null!;
    private bool pressed;
    private Hit hoverHit;
    private Hit clickHit;
    private IClickable? hoveringObject;
    private IClickable? clickedObject;
    internal LayerMask clickableLayerMask;
    internal bool isInputEnabled;

    protected override void OnStart() => camera = Camera.Main;

    protected override void OnFrame()
    {
        if (!isInputEnabled)
            return;

        if (Pointer.WentUp)
        {
            pressed = false;
            if (clickedObject is not null)
            {
                // The object that took the press gets the release, wherever the pointer is by now.
                // The return then leaves hovering to the next frame.
                clickedObject.OnClickUp();
                clickedObject = null;
                return;
            }
        }

        // Drags are sent before a new press is read, so an object gets OnClickDown first and its
        // drags from the next frame on.
        if (pressed)
            clickedObject?.OnClickDrag();
        if (Pointer.WentDown)
            Press();
        if (changeColorOnHover)
            Hover();
    }

    public void EnableInput() => isInputEnabled = true;

    /// <summary>Forgets the held and the hovered object without telling them.</summary>
    public void DisableInput()
    {
        isInputEnabled = false;
        hoveringObject = null;
        clickedObject = null;
    }

    private void Press()
    {
        pressed = true;
        // A miss, or a collider with no IClickable on or above it, leaves null, and the drags and
        // the release that follow reach nobody. While the press lasts, the target is not looked up
        // again.
        clickedObject = CastAtPointer(out clickHit) ? clickHit.Collider.Owner.FindInParents<IClickable>() : null;
        clickedObject?.OnClickDown();
    }

    private void Hover()
    {
        var target = CastAtPointer(out hoverHit) ? hoverHit.Transform.Owner.FindInParents<IClickable>() : null;
        if (target == hoveringObject)
            return;

        hoveringObject?.OnHoverExit();
        hoveringObject = target;
        hoveringObject?.OnHoverEnter();
    }

    private bool CastAtPointer(out Hit hit) =>
        Physics.CastRay(camera.ScreenToRay(Pointer.Position), out hit, layers: clickableLayerMask);
}
