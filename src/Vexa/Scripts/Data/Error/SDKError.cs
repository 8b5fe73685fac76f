/*
 * Numbers the kinds of failure that a RequestError can carry.
 */
namespace Vexa.Data.Error;

public enum SDKError
{
    EncryptionError = 0,
    DecryptionError = 1,
    InvalidRequestURL = 2,
    JSONSerializationError = 3,
    JSONNoDataError = 4,
    Exception = 5,
    RequestError = 6,
}
