namespace Dravik.Consent;

public enum ATTManagerAuthorizationStatus
{
    NotDetermined = 0,
    Authorised = 1,
    Denied = 2,
    Restricted = 3,
}

/// <summary>The hand-off to the tracking-authorisation dialog. This platform has none, so tracking is authorised.</summary>
public sealed class ATTDialog : Component
{
    internal static Action<ATTManagerAuthorizationStatus>? _onATTComplete;

    public delegate void ATTCompletition(int status);

    public static void CallATTrackingDialog(Action<ATTManagerAuthorizationStatus>? onComplete) =>
        onComplete?.Invoke(ATTManagerAuthorizationStatus.Authorised);

    /// <summary>Where a platform's dialog delivers its answer.</summary>
    public static void ATTCompleteCallback(int status)
    {
        var answer = (ATTManagerAuthorizationStatus)status;
        _onATTComplete?.Invoke(Enum.IsDefined(answer) ? answer : ATTManagerAuthorizationStatus.Denied);
        _onATTComplete = null;
    }
}
