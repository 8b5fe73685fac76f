/*
 * Gives StepbackAdLoad and StepbackFillEvent their common fields, read from snake_case JSON, so a
 * field added here reaches both.
 */
using Newtonsoft.Json;

namespace Vexa.Data.Stepback;

/// <summary>What the native ad plug-in tells about a line item of the waterfall.</summary>
public abstract class StepbackLineItem
{
    [JsonProperty("ad_type")]
    public string? AdType { get; set; }

    [JsonProperty("stepback")]
    public int Stepback { get; set; }

    [JsonProperty("fill_index")]
    public int FillIndex { get; set; }

    /// <summary>
    /// Reads as 0 when the JSON leaves it out, so 0 alone does not prove that an index was sent.
    /// </summary>
    [JsonProperty("previous_fill_index")]
    public int PreviousFillIndex { get; set; }

    [JsonProperty("is_lat")]
    public bool IsLat { get; set; }

    [JsonProperty("network")]
    public string? Network { get; set; }

    [JsonProperty("line")]
    public string? LineItemName { get; set; }

    /// <summary>
    /// Text rather than a number, so code that compares floors must parse it and allow for null.
    /// </summary>
    [JsonProperty("current_floor")]
    public string? CurrentFloor { get; set; }

    [JsonProperty("previous_floor")]
    public string? PreviousFloor { get; set; }
}
