/*
 * Keeps the popups in one list and decides which is current. Open makes one from its template and
 * either shows it or lets it wait beneath those that outrank it. Closing plays AnimateOut, whose
 * callback, Remove, takes the popup off the list and reveals the next. _waiting holds those not
 * yet shown, and _closing those on their way out.
 */
using Tilwick.Extensions;

namespace Tilwick.PopupSystem.Scripts;

/// <summary>Shows popups one over another, at most one of each class.</summary>
public sealed class PopupManager : Component
{
    internal Transform _container = null!;
    internal List<Template> _popups = [];

    /// <summary>
    /// The top is last. It is a list because a waiting popup goes in underneath, and a closing one can be covered.
    /// </summary>
    private readonly List<Popup> _activePopupStack = [];
    private readonly HashSet<Popup> _waiting = [];
    private readonly HashSet<Popup> _closing = [];
    private bool _isClosingAll;

    public event Action<Type>? OnOpening;
    public event Action<Type>? OnOpened;
    public event Action<Type>? OnClosing;
    public event Action<Type>? OnClosed;

    public Popup? CurrentPopup { get; private set; }
    public Popup? PreviousPopup { get; private set; }

    public void Open<T>() where T : Popup
    {
        // Waiting and closing popups count too, so opening a class again during its closing does
        // nothing.
        if (_activePopupStack.Any<T>())
            return;

        var template = _popups.First(candidate => candidate.Prototype.Get().GetType() == typeof(T));
        template.Prototype.SetActive(false);
        var popup = template.Instantiate(_container).Get();
        popup.Init();
        // With no current popup this comparison with null is false, so the popup is shown at once.
        // An equal priority is shown as well.
        if (popup.BaseSettings.PriorityLevel < CurrentPopup?.BaseSettings.PriorityLevel)
        {
            LetWait(popup);
            return;
        }

        Register(popup);
        Show(popup);
    }

    /// <summary>Only the popup on top can be closed.</summary>
    public void Close<T>() where T : Popup
    {
        if (_activePopupStack is [.., var top] && top.GetType() == typeof(T))
            Close(top);
    }

    public new T Get<T>() where T : Popup => _activePopupStack.Get<T>();

    /// <summary>Puts it under all that outrank it, and under its equals that have waited longer.</summary>
    private void LetWait(Popup popup)
    {
        var priority = popup.BaseSettings.PriorityLevel;
        // Take a shown Normal under a shown High. A new Normal finds index 0 and goes in at 1. A
        // second one also goes in at 1, under the first. If nothing matches, -1 puts it at the
        // bottom.
        int below = _activePopupStack.FindLastIndex(other =>
            other.BaseSettings.PriorityLevel < priority
            || (other.BaseSettings.PriorityLevel == priority && !_waiting.Contains(other)));
        _activePopupStack.Insert(below + 1, popup);
        _waiting.Add(popup);
    }

    private void Register(Popup popup)
    {
        // Done before the popup joins the list, so it neither closes nor hides itself.
        if (popup.BaseSettings.ClosePopupsUnderneath)
            CloseAll();
        else if (popup.BaseSettings.DisablePopupsUnderneath)
            _activePopupStack.ForEach(other => other.Disable());

        CurrentPopup = popup;
        _activePopupStack.Add(popup);
    }

    private void Show(Popup popup)
    {
        popup.Configure(() => Close(popup));
        OnOpening.SafeInvoke(popup.GetType());
        popup.AnimateIn(() => OnOpened.SafeInvoke(popup.GetType()));
    }

    /// <summary>From the top down, revealing none on the way. One that was never shown goes without a word.</summary>
    private void CloseAll()
    {
        _isClosingAll = true;
        // Walks a copy, because closing takes entries out of the list.
        foreach (var popup in Enumerable.Reverse(_activePopupStack).ToList())
        {
            if (_waiting.Remove(popup))
            {
                _activePopupStack.Remove(popup);
                popup.Clear();
            }
            else
            {
                popup.Close(closeImmediately: true);
            }
        }

        _isClosingAll = false;
    }

    private void Close(Popup popup)
    {
        // Adding to _closing fails for a popup that is already closing, so a second request starts
        // no second animation.
        bool mayClose = _isClosingAll ? _activePopupStack.Contains(popup) : popup == _activePopupStack.LastOrDefault();
        if (!mayClose || !_closing.Add(popup))
            return;

        OnClosing.SafeInvoke(popup.GetType());
        popup.AnimateOut(() => Remove(popup));
    }

    private void Remove(Popup popup)
    {
        _activePopupStack.Remove(popup);
        _closing.Remove(popup);
        PreviousPopup = popup;
        // Emptied before OnClosed is raised, so a popup opened by a handler is not ranked against
        // the closed one. That popup is then current, and nothing is revealed below.
        if (CurrentPopup == popup)
            CurrentPopup = null;
        OnClosed.SafeInvoke(popup.GetType());
        popup.Clear();
        if (CurrentPopup is null && !_isClosingAll && _activePopupStack is [.., var next])
            Reveal(next);
    }

    private void Reveal(Popup popup)
    {
        // Already on its way out, so it only becomes current. Its own Remove will reveal the next.
        if (_closing.Contains(popup))
        {
            CurrentPopup = popup;
            return;
        }

        // Register adds it again, so its rules for the popups underneath apply once more.
        _activePopupStack.Remove(popup);
        Register(popup);
        if (_waiting.Remove(popup))
            Show(popup);
        else if (!popup.Owner.IsActiveSelf)
            popup.Enable();
    }
}
