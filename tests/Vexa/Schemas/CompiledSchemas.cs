/*
 * Collects the file and service descriptors by reflection over the public types of the assembly
 * that holds Tracker.
 */
using Google.Protobuf.Reflection;

namespace Tarrowin.Tests.Schemas;

/// <summary>What the build really generated from the .proto files.</summary>
static class CompiledSchemas
{
    /// <summary>
    /// Must stay above the two lists: static initialisers run in textual order, and both lists read
    /// it.
    /// </summary>
    static readonly Type[] Types = typeof(global::Vexa.Proto.Tracker).Assembly.GetExportedTypes();

    public static IReadOnlyList<FileDescriptor> Files { get; } = Descriptors<FileDescriptor>();

    public static IReadOnlyList<ServiceDescriptor> ServicesWithStubs { get; } = Descriptors<ServiceDescriptor>();

    /// <summary>
    /// OfType drops the nulls from types without a Descriptor, and descriptors of another kind than
    /// T.
    /// </summary>
    static T[] Descriptors<T>() => [.. Types.Select(type => type.GetProperty("Descriptor")?.GetValue(null)).OfType<T>()];
}
