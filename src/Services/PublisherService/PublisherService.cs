/*
 * Holds the publisher's service in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class PublisherService
{
    public static IPublisherService Service { get; set; } = new LocalPublisherService();
}
