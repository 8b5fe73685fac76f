namespace Tarrowin.Services;

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

public sealed record ConsentError(int Code, string Message);

/// <summary>The service that asks for ad consent where the law wants it. Each task gives null when all went well.</summary>
public interface IConsentManagement
{
    /// <summary>As last learned, which may have been in an earlier run.</summary>
    ConsentStatus Status { get; }

    Task<ConsentError?> UpdateConsentInformation(bool isUnderAgeOfConsent);

    /// <summary>Ends when the ad-consent form has been dismissed, or as soon as it is clear that none is required.</summary>
    Task<ConsentError?> ShowFormIfRequired();

    /// <summary>Lets the player change their answer, and ends when the form has been dismissed.</summary>
    Task<ConsentError?> ShowPrivacyOptionsForm();
}

public static class ConsentManagement
{
    public static IConsentManagement Service { get; set; } = new LocalConsentManagement();
}
