/*
 * Names the tracking permission states under fixed numbers, 0 to 3.
 */
namespace Vexa.Scripts.Internal.iOS;

public enum TrackingAuthorizationStatus
{
    NOT_DETERMINED = 0,
    RESTRICTED = 1,
    DENIED = 2,
    AUTHORIZED = 3,
}
