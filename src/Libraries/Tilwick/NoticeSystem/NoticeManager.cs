/*
 * Keeps one notice item and reuses it for each message. Show places, fills and animates it in. The
 * end of that calls FadeOut, whose own end clears the item and lowers _isDuringShow.
 */
using Tilwick.Extensions;

namespace Tilwick.NoticeSystem;

/// <summary>Shows short messages, one at a time. A new one cuts off the one that is showing.</summary>
public sealed class NoticeManager : Component
{
    internal Vector2 _anchoredPosition;
    internal RectAlignment _alignment;
    internal Template _noticeItemPrefab = null!;
    internal Transform _container = null!;

    private bool _isDuringShow;
    private BaseNoticeItem _currentNoticeItem = null!;

    protected override void OnWake() => Setup();

    public void Setup()
    {
        _currentNoticeItem = _noticeItemPrefab.Instantiate(_container).Get<BaseNoticeItem>();
        _currentNoticeItem.Owner.SetActive(false);
    }

    public void Show(string message, NoticeType noticeType = NoticeType.None)
    {
        var item = _currentNoticeItem;
        // Clearing drops the old listeners, so the interrupted notice cannot lower the flag during
        // the new one.
        if (_isDuringShow)
            item.Clear();

        _isDuringShow = true;
        item.RectTransform.SetAnchor(_alignment);
        item.RectTransform.SetPivot(_alignment);
        // Set anew each time, because showing can move the item: DefaultNoticeItem rises by 50
        // from here.
        item.RectTransform.AnchoredPosition = _anchoredPosition;
        item.Setup(message, noticeType);
        item.AnimateIn();
        item.AnimateInListener(FadeOut);
    }

    private void FadeOut()
    {
        _currentNoticeItem.AnimateOut();
        _currentNoticeItem.AnimateOutListener(() =>
        {
            _currentNoticeItem.Clear();
            _isDuringShow = false;
        });
    }
}
