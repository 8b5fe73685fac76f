/*
 * Reads a language's texts from a JSON object of terms and texts, and gives the asset path by
 * which Localization finds the table.
 */
using Newtonsoft.Json;

namespace Tarrowin.Services;

/// <summary>One language's texts by term, in reading order.</summary>
public sealed class LanguageTable(Dictionary<string, string> texts) : DataAsset
{
    public IReadOnlyDictionary<string, string> Texts => texts;

    public static string PathOf(string language) => $"Languages/{language}";

    /// <summary>
    /// An empty file or a JSON null gives an empty table, while malformed JSON throws.
    /// </summary>
    public static LanguageTable Read(string file) =>
        new(JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(file)) ?? []);
}
