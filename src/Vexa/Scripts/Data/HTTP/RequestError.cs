/*
 * Joins an optional HttpError with an SDKError, which reads as EncryptionError until it is set.
 */
using Vexa.Data.Error;

namespace Vexa.Data.HTTP;

public sealed class RequestError
{
    public HttpError? Error { get; set; }

    public SDKError SDKError { get; set; }
}
