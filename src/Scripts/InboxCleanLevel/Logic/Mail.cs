/*
 * Turns a touch on a mail into a swipe, and the swipe into a deletion or a return. A press marks
 * this mail as touched, OnFrame activates it once the finger has moved mostly sideways, and from
 * then on the card follows the finger. Passing the delete limit starts the exit animation, after
 * which MailContainer removes the mail; a touch that ends earlier resets it. InputController
 * supplies the movement, and list scrolling stays off while a swipe is active.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Data;

namespace InboxCleanLevel.Logic;

/// <summary>A card in the list. Swiped far enough to the left, it is deleted; let go before that, it springs back.</summary>
public sealed class Mail : Component, IPressHandler
{
    public const float HorizontalSwipeActivationAmount = 0.05f;
    public const float VerticalSwipeLimitAmount = 0.1f;
    public const float DeleteHorizontalSwipeAmount = -0.25f;
    public const float MoveSpeed = 1000;

    /// <summary>The delete strip's width and height at rest.</summary>
    public const float StripSize = 311;

    public const float ListWidth = 1024;

    /// <summary>How far the card travels before the strip begins to grow.</summary>
    private const float StripSlack = 50;

    private const float OffScreenX = -1250;

    internal Image _cardImage = null!;
    internal Image _deleteImage = null!;
    private bool _isDuringTouch;
    private bool _isActivated;
    private Vector2 _cardInitialAnchoredPosition;
    private bool _isBeingDeleted;

    public MailData Data { get; private set; }

    public UiRect RectTransform => Owner.Rect;

    private UiRect Card => _cardImage.Rect;

    private UiRect Strip => _deleteImage.Rect;

    protected override void OnWake() => _cardInitialAnchoredPosition = Card.AnchoredPosition;

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed mail.
    /// </summary>
    protected override void OnDestroy() => InputController.OnTouchEnded -= InputController_OnTouchEnded;

    void IPressHandler.OnUiPress(UiPointer pointer)
    {
        // A second press during a touch would subscribe the handler twice.
        if (_isBeingDeleted || _isDuringTouch)
            return;

        _isDuringTouch = true;
        InputController.OnTouchEnded += InputController_OnTouchEnded;
    }

    protected override void OnFrame()
    {
        var travel = InputController.NormalizedMoveAmount;
        // More than 5% of the width sideways and less than 10% of the height up or down makes a
        // swipe; other moves are left to the scrolling list. Once activated, the mail stays so
        // even if the finger strays vertically.
        if (_isDuringTouch && MathF.Abs(travel.X) > HorizontalSwipeActivationAmount
            && MathF.Abs(travel.Y) < VerticalSwipeLimitAmount)
        {
            MailContainer.EnableScroll = false;
            Strip.Owner.SetActive(true);
            _isActivated = true;
        }

        if (!_isActivated)
            return;

        // One share of the screen's width is 2000 units, so a move of 0.01 shifts the card by 20.
        SetVerticalMoveAmount(InputController.NormalizedDeltaMoveAmount.X * MoveSpeed * 2);
        if (travel.X < DeleteHorizontalSwipeAmount)
            Delete();
    }

    public void Setup(MailData data)
    {
        Data = data;
        _cardImage.Sprite = data.Card;
    }

    /// <summary>Despite its name, moves the card sideways, and fits the delete strip into the gap.</summary>
    public void SetVerticalMoveAmount(float deltaMoveAmount)
    {
        Card.AnchoredPosition += new Vector2(deltaMoveAmount, 0);
        float offset = Card.AnchoredPosition.X - _cardInitialAnchoredPosition.X;
        // At 205.5 units to the left the scale is (205.5 - 50) / 311 = 0.5. It reaches 1 at 361,
        // and from there the strip widens instead.
        float scale = offset < -StripSlack ? (-offset - StripSlack) / StripSize : 0;

        Strip.LocalScale = new Vector3(MathF.Min(scale, 1));
        if (scale > 1)
            Strip.SizeDelta += new Vector2(MathF.Abs(deltaMoveAmount), 0);
    }

    public void PlayDeleteAnimation(Action onComplete)
    {
        Strip.Owner.SetActive(true);
        Strip.ResizeTo(new Vector2(ListWidth, StripSize), 0.25f);
        Card.SlideTo(Axis.X, OffScreenX, 0.3f).Then(onComplete);
    }

    public void Hide(bool useAnimation)
    {
        _cardImage.IsEnabled = false;
        if (useAnimation)
        {
            _deleteImage.FadeTo(0, 0.2f);
            Strip.ScaleTo(Axis.Y, 0.3f, 0.2f);
        }
        else
        {
            _deleteImage.IsEnabled = false;
        }
    }

    public void Clear()
    {
        _isDuringTouch = _isActivated = false;
        MailContainer.EnableScroll = true;
    }

    private void Delete()
    {
        // Unsubscribed first, or lifting the finger would spring the card back in the middle of
        // its exit.
        InputController.OnTouchEnded -= InputController_OnTouchEnded;
        _isDuringTouch = _isActivated = false;
        _isBeingDeleted = true;
        InputController.Clear();
        PlayDeleteAnimation(() =>
        {
            // Scrolling comes back only when the card is gone.
            MailContainer.EnableScroll = true;
            MailContainer.Instance.Remove(this);
        });
    }

    private void InputController_OnTouchEnded()
    {
        InputController.OnTouchEnded -= InputController_OnTouchEnded;
        // Ends the swipe before the tweens start, or OnFrame would keep moving the card against
        // them.
        Clear();
        Card.SlideTo(Vector2.Zero, 0.3f).Eased(Ease.OutBack);
        Strip.ScaleTo(0, 0.2f);
        // Only a strip that was widened past its resting size needs its width back.
        if (Strip.SizeDelta.X > StripSize)
            Strip.ResizeTo(Strip.SizeDelta with { X = StripSize }, 0.125f);
    }
}
