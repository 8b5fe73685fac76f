/*
 * Holds the SDK's version as a const, which is copied into dependent assemblies when they are
 * compiled.
 */
namespace Vexa.Data;

public static class Version
{
    public const string Number = "6.0.0";
}
