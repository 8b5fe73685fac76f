using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarrowin.Engine;

/// <summary>
/// The shipped settings.json with the player's own file laid over it. Each top-level member is a section, which its
/// owner reads into a class of its own.
/// </summary>
public static class Settings
{
    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
    };

    private static JObject? _root;

    private static JObject Root => _root ??= ReadFile(Path.Combine(AppContext.BaseDirectory, "Content", "settings.json"));

    /// <summary>A fresh copy of a section. Members match in any case; those left out keep the class's defaults.</summary>
    public static T Section<T>(string name) where T : new()
    {
        try
        {
            return Root[name] is { } section ? section.ToObject<T>(JsonSerializer.Create(Json)) ?? new T() : new T();
        }
        catch (Exception problem) when (problem is JsonException or FormatException or OverflowException or ArgumentException)
        {
            throw new StartupException($"The settings under \"{name}\" hold a value of the wrong kind, so correct them.");
        }
    }

    /// <summary>Lays a JSON object over the settings, as a settings file would: objects merge, all else is replaced.</summary>
    public static void Overlay(string json) => Merge(Root, Parse(json, "given"));

    internal static void Load(string? overlayFile)
    {
        var root = Root;
        if (overlayFile is not null)
            Merge(root, ReadFile(overlayFile));
    }

    private static JObject ReadFile(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception problem) when (Disk.IsFailure(problem) || problem is ArgumentException)
        {
            throw new StartupException($"The settings file {path} is missing or cannot be read, so check its path.");
        }
    }

    private static JObject Parse(string json, string source)
    {
        var place = "";
        try
        {
            if (JsonConvert.DeserializeObject<JToken>(json, Json) is JObject settings)
                return settings;
        }
        catch (JsonException problem)
        {
            place = problem is JsonReaderException reading ? $" near line {reading.LineNumber}" : "";
        }

        throw new StartupException($"The settings file {source} is not a valid JSON object, so correct it{place}.");
    }

    private static void Merge(JObject settings, JObject overlay)
    {
        foreach (var member in overlay.Properties())
        {
            var existing = settings.Property(member.Name);
            if (existing is { Value: JObject section } && member.Value is JObject changes)
            {
                Merge(section, changes);
            }
            else if (existing is { Value.Type: not JTokenType.Null } && KindOf(existing.Value) != KindOf(member.Value))
            {
                // Caught here, it stops the game before the profile is opened, not when the section is first read.
                throw new StartupException($"The setting {member.Path} must be {KindOf(existing.Value)}, so correct it.");
            }
            else
            {
                settings[member.Name] = member.Value;
            }
        }
    }

    private static string KindOf(JToken value) => value.Type switch
    {
        JTokenType.Object => "an object",
        JTokenType.Array => "a list",
        JTokenType.Integer or JTokenType.Float => "a number",
        JTokenType.Boolean => "true or false",
        JTokenType.String => "a text",
        _ => "null",
    };
}
