/*
 * Maps the snake_case JSON of a promoted game to its store ids, texts, creative and URLs. A string
 * that the JSON leaves out stays null, so readers must allow for that.
 */
using Newtonsoft.Json;

namespace Vexa.Data.Responses.CrossPromotion;

/// <summary>One promoted game of the publisher.</summary>
public sealed class GetCrossPromotionResponse
{
    [JsonProperty("android_bundle_id")]
    public string? AndroidBundleId { get; set; }

    [JsonProperty("app_store_id")]
    public string? AppStoreId { get; set; }

    [JsonProperty("button_text")]
    public string? ButtonText { get; set; }

    /// <summary>
    /// Not nullable, so an answer without "format" reads as 0, just like one that sends 0.
    /// </summary>
    [JsonProperty("format")]
    public int Format { get; set; }

    [JsonProperty("text")]
    public string? Text { get; set; }

    [JsonProperty("url")]
    public string? Url { get; set; }

    [JsonProperty("impression_url")]
    public string? ImpressionUrl { get; set; }

    [JsonProperty("click_url")]
    public string? ClickUrl { get; set; }

    [JsonProperty("game_id")]
    public string? GameId { get; set; }

    [JsonProperty("game_name")]
    public string? GameName { get; set; }

    [JsonProperty("creative")]
    public string? Creative { get; set; }
}
