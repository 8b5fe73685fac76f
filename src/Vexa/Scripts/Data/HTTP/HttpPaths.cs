namespace Vexa.Data.HTTP;

public enum RequestType
{
}

public static class HttpPaths
{
    /// <summary>Every backend call goes over gRPC, so no request has an address.</summary>
    public static string GetURL(RequestType type, bool debugMode, bool developmentMode) => "";
}
