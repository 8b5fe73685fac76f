/*
 * Pairs an HTTP status code with an optional message, for RequestError to carry.
 */
namespace Vexa.Data.HTTP;

public sealed class HttpError
{
    public int StatusCode { get; set; }

    public string? Message { get; set; }
}
