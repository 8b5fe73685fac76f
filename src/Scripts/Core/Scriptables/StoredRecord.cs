using Newtonsoft.Json;

/// <summary>A record kept as JSON under one preference key.</summary>
internal sealed class StoredRecord<T>(string key) where T : class
{
    /// <summary>Null when nothing is stored. Throws when the stored text is not such a record.</summary>
    public T? Read()
    {
        var text = Preferences.GetString(key);
        return text.Length == 0
            ? null
            : JsonConvert.DeserializeObject<T>(text) ?? throw new JsonSerializationException("The text holds no record.");
    }

    /// <summary>Like <see cref="Read"/>, but an unreadable text is logged and deleted, or it would stop every start.</summary>
    public T? ReadOrDiscard()
    {
        try
        {
            return Read();
        }
        catch (JsonException problem)
        {
            GameLog.Error($"The stored \"{key}\" cannot be read ({problem.Message}) Its text was: {Preferences.GetString(key)}");
            Delete();
            return null;
        }
    }

    public void Write(T record)
    {
        Preferences.SetString(key, JsonConvert.SerializeObject(record));
        Preferences.Save();
    }

    public void Delete()
    {
        Preferences.Delete(key);
        Preferences.Save();
    }
}
