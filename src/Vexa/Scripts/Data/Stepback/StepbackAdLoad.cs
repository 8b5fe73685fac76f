/*
 * Adds a duration to the shared line item fields, under the key "total_duration", where
 * StepbackFillEvent uses "duration".
 */
using Newtonsoft.Json;

namespace Vexa.Data.Stepback;

public sealed class StepbackAdLoad : StepbackLineItem
{
    [JsonProperty("total_duration")]
    public long Duration { get; set; }
}
