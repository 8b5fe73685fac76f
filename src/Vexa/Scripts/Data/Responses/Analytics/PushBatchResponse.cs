/*
 * Carries one flag about an event batch, false until it is set.
 */
namespace Vexa.Data.Responses.Analytics;

public sealed class PushBatchResponse
{
    public bool Ok { get; set; }
}
