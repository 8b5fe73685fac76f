namespace Tarrowin.Content.Sdk;

/// <summary>Lets a description grow downwards while the more-info page has hidden the piece under it.</summary>
internal sealed class MoreInfoRoom(Func<UiRect> pieceBelow, float extraHeight) : Component
{
    private Vector2 _size;
    private Vector2 _position;

    protected override void OnWake() => (_size, _position) = (Owner.Rect.Size, Owner.Rect.AnchoredPosition);

    protected override void OnFrame()
    {
        var growth = new Vector2(0, pieceBelow().Owner.IsActiveSelf ? 0 : extraHeight);
        (Owner.Rect.Size, Owner.Rect.AnchoredPosition) = (_size + growth, _position - growth / 2);
    }
}
