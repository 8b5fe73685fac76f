/*
 * Holds the one replaceable store-review service, which starts as the local one.
 */
namespace Tarrowin.Services;

public static class StoreReview
{
    public static IStoreReview Service { get; set; } = new LocalStoreReview();
}
