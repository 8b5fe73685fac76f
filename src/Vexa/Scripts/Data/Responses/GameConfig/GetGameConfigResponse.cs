/*
 * Carries the log level, cross-promotion and request method values, which read as false or 0 until
 * set.
 */
namespace Vexa.Data.Responses.GameConfig;

public sealed class GetGameConfigResponse
{
    public bool ForceLogLevel { get; set; }

    public int LogLevel { get; set; }

    public bool UseCrossPromotion { get; set; }

    public int RequestMethod { get; set; }
}
