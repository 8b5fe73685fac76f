using Newtonsoft.Json;

namespace Vexa.Data.Stepback;

/// <summary>A line item was filled, or failed.</summary>
public sealed class StepbackFillEvent : StepbackLineItem
{
    [JsonProperty("duration")]
    public long Duration { get; set; }
}
