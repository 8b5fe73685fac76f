/*
 * Hands out long ids by passing the current Unix milliseconds to one shared
 * TimeOrderedIdGenerator, whose generator id is 0.
 */
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.Crypto;

/// <summary>The source of session ids.</summary>
public sealed class Snowflake : AutoSingleton<Snowflake>
{
    private readonly TimeOrderedIdGenerator _generator = new(generatorId: 0);

    private Snowflake()
    {
    }

    public long Generate() => _generator.Next(TimeUtils.UnixMilliseconds);
}
