/*
 * Carries a timestamp as plain text, neither parsed nor checked here.
 */
namespace Vexa.Data.Responses.GA;

public sealed class GAResponse
{
    public string? Timestamp { get; set; }
}
