/*
 * Holds the one replaceable social-events service, which starts as the local one.
 */
namespace Tarrowin.Services;

public static class SocialEvents
{
    public static ISocialEvents Service { get; set; } = new LocalSocialEvents();
}
