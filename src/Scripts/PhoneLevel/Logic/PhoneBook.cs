/*
 * Turns swipes into cover and page turns and tells listeners where the book stands. A level load
 * marks the cover closed and goes to contact 0; the first left swipe opens the cover, and later
 * swipes go through TurnTo one contact at a time. Cover and page turns both end in
 * TurnCompleteOperations, which settles the pages and raises the correct-page signal when the open
 * contact is the dialed one. A page turn changes _currentContactIndex only at its end, so until
 * then it still names the page being left.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;
using PhoneLevel.View;

namespace PhoneLevel.Logic;

/// <summary>A book of any length made of two pages: one that turns, and one that lies under it.</summary>
public sealed class PhoneBook : Component
{
    private const float CoverSeconds = 0.625f;
    private const float PageSeconds = 0.5f;
    private const float Halfway = 0.5f;

    // How far over the turning page lies when its text is changed: face down, where nobody sees it.
    private const float NextTextAbove = 0.9f;
    private const float PreviousTextAbove = 0.7f;

    internal SwipeBehaviour _swipeBehaviour = null!;
    internal PhoneBookAnimationView _animationView = null!;
    internal PhoneBookPageView _turningPage = null!;
    internal PhoneBookPageView _staticPage = null!;
    internal readonly IntEvent _onPageChanged = new();
    internal readonly Signal _onCorrectPageOpened = new();
    internal readonly Signal _onBookOpened = new();
    private bool _isCoverOpened;
    private bool _isDuringCoverOpenAnimation;
    private bool _isDuringPageAnimation;
    private int _currentContactIndex;
    private ContactInfoData _dialedContact = null!;
    private List<ContactInfoData> _contacts = [];

    protected override void OnEnable() => LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;

    protected override void OnDisable() => LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;

    public void SwipeBehaviour_OnSwipeLeft()
    {
        if (!_isCoverOpened)
        {
            OpenCoverPage();
        }
        else if (_currentContactIndex < _contacts.Count - 1)
        {
            GameLog.Info("SwipeBehaviour -> SwipeLeft");
            OpenNextPage();
        }
    }

    public void SwipeBehaviour_OnSwipeRight()
    {
        // Holds while the cover is closed too, since the index is 0 then.
        if (_currentContactIndex <= 0)
            return;

        GameLog.Info("SwipeBehaviour -> SwipeRight");
        OpenPreviousPage();
    }

    private void LevelController_OnLevelLoaded(LevelData levelData)
    {
        _currentContactIndex = 0;
        _dialedContact = levelData.DialContact;
        _contacts = levelData.Contacts;
        _isCoverOpened = false;
        TurnCompleteOperations(shouldPlayIdle: false, isInitialization: true);
    }

    private void OpenCoverPage()
    {
        if (_isDuringCoverOpenAnimation)
            return;

        _isDuringCoverOpenAnimation = true;
        Tween.Number(0, 1, CoverSeconds, _animationView.SetCoverTurnAmount).TiedTo(Owner).Then(() =>
        {
            Haptics.Play(Haptic.Medium);
            _isCoverOpened = true;
            _isDuringCoverOpenAnimation = false;
            _onBookOpened.Raise();
            TurnCompleteOperations(shouldPlayIdle: true, isInitialization: false);
        });
    }

    private void OpenNextPage() => TurnTo(_currentContactIndex + 1, NextTextAbove);

    private void OpenPreviousPage() => TurnTo(_currentContactIndex - 1, PreviousTextAbove);

    private void TurnTo(int index, float changeTextAbove)
    {
        if (_isDuringPageAnimation)
            return;

        _isDuringPageAnimation = true;
        // The page with the higher index lies beneath: from 2 to 3 it shows 3, which the turn
        // uncovers; from 3 to 2 it also shows 3, which the returning page covers.
        _staticPage.Setup(_contacts[Math.Max(index, _currentContactIndex)]);

        bool isForward = index > _currentContactIndex;
        bool isAnnounced = false;
        bool isTextChanged = false;
        Tween.Number(isForward ? 0 : 1, isForward ? 1 : 0, PageSeconds, Follow).Eased(Ease.Linear).TiedTo(Owner).Then(() =>
        {
            _isDuringPageAnimation = false;
            _currentContactIndex = index;
            TurnCompleteOperations(shouldPlayIdle: true, isInitialization: false);
        });

        void Follow(float amount)
        {
            _animationView.SetTurnAmount(amount);
            if (!isAnnounced && (isForward ? amount > Halfway : amount < Halfway))
            {
                isAnnounced = true;
                Haptics.Play(Haptic.Medium);
                // Raised once, past the middle, with the new index while _currentContactIndex is
                // still the old one, so listeners hear it before the correct-page signal of the
                // same turn.
                _onPageChanged.Raise(index);
            }

            // Forward, the amount climbs from 0 and passes 0.9 near the end; backward, it starts
            // at 1, already above 0.7, so the text changes early, before the page comes down.
            if (!isTextChanged && amount > changeTextAbove)
            {
                isTextChanged = true;
                _turningPage.Setup(_contacts[index]);
            }
        }
    }

    private void TurnCompleteOperations(bool shouldPlayIdle, bool isInitialization)
    {
        // An opened cover counts as well, so contact 0 can be the right one at once. A dialed
        // contact missing from the list gives -1, which matches no page.
        if (!isInitialization && _currentContactIndex == _contacts.IndexOf(_dialedContact))
            _onCorrectPageOpened.Raise();

        // At 0 the turning page is back in its starting position, so it must carry the current
        // contact's text before the next turn.
        _animationView.SetTurnAmount(0);
        if (shouldPlayIdle)
            _animationView.SetIdle();
        _turningPage.Setup(_contacts[_currentContactIndex]);
        _turningPage.Show();
        _swipeBehaviour.Disarm();
    }
}
