/// <summary>Something that the <see cref="InputManager"/> can press, drag and hover over, by a collider on or under it.</summary>
public interface IClickable
{
    void OnClickDown();

    void OnClickCancel();

    void OnClickUp();

    void OnClickDrag();

    void OnHoverEnter();

    void OnHover();

    void OnHoverExit();
}
