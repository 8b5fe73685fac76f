/*
 * Holds the bidding adapter in use, a LocalAdBidding until another is assigned.
 */
namespace Tarrowin.Services;

public static class AdBidding
{
    public static IAdBidding Service { get; set; } = new LocalAdBidding();
}
