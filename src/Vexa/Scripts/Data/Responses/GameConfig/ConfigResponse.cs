/*
 * Carries configuration as pairs of strings; the dictionary is null until set.
 */
namespace Vexa.Data.Responses.GameConfig;

public sealed class ConfigResponse
{
    public Dictionary<string, string>? Data { get; set; }
}
