/*
 * Counts frame time towards the moment a popup's close button appears. Restart hides the button
 * and reads the wait; CountFrame, called once a frame after that, adds up the time and shows the
 * button once.
 */
namespace Vexa.UI.IDFAOptin;

/// <summary>Brings out a popup's close button after the configured wait, if it is to have one at all.</summary>
internal sealed class XButtonCountdown
{
    private const long DefaultWaitSeconds = 3;

    private bool _hasXButton;
    private float _xButtonTimer;
    private long _xButtonWaitSeconds = DefaultWaitSeconds;
    private bool _xButtonTimerRunOut;

    public void Restart(Button xButton)
    {
        var extra = OptinContent.Configured(IDFAOptinUI.Extras.XButton);
        xButton.Hide();
        _hasXButton = extra is not null;
        _xButtonWaitSeconds = extra?.AfterSeconds ?? DefaultWaitSeconds;
        (_xButtonTimer, _xButtonTimerRunOut) = (0, false);
    }

    public void CountFrame(Button xButton)
    {
        if (!_hasXButton || _xButtonTimerRunOut)
            return;

        _xButtonTimer += Clock.DeltaTime;
        // A wait of 3 ends on the first frame that brings the sum to 3 or more, a wait of 0 on the
        // first frame counted.
        if (_xButtonTimer < _xButtonWaitSeconds)
            return;

        (_xButtonTimer, _xButtonTimerRunOut) = (0, true);
        xButton.Show();
    }
}
