/*
 * Reports a purchase with its product, currency and price. The validation result goes as the
 * caller's number, not as a flag.
 */
namespace Vexa.Analytics.Events;

public sealed class InAppPurchaseEvent : EventBase
{
    public InAppPurchaseEvent(string productName, string currency, double price, int validated)
    {
        Append("product", productName);
        Append("currency", currency);
        Append("price", price);
        Append("valid", validated);
    }

    public override string EventType => "iap";
}
