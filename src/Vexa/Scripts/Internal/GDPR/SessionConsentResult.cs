/*
 * Carries the outcome of a consent check as an immutable pair, compared by value.
 */
namespace Vexa.Internal.GDPR.Data;

public sealed record SessionConsentResult(bool NeedsConsent, bool AdsConsent);
