/*
 * Reads a bare JSON array by wrapping it in an object: [1,2] becomes { "array": [1,2]}.
 */
using Newtonsoft.Json;

namespace Tilwick.Utilities;

public static class JsonHelper
{
    public static T[]? GetJsonArray<T>(string json) =>
        JsonConvert.DeserializeObject<Wrapper<T>>("{ \"array\": " + json + "}")?.array;

    private sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
