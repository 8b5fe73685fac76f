namespace Vexa.Crypto;

/// <summary>Makes ids of 41 bits of milliseconds since 2015, 10 bits of generator id and 12 bits of sequence.</summary>
internal sealed class TimeOrderedIdGenerator(int generatorId)
{
    private const long Epoch = 1_420_070_400_000;
    private const int SequenceBits = 12;
    private const int GeneratorBits = 10;

    private long _millisecond = -1;
    private long _sequence;

    /// <summary>Ids only rise: when the clock goes back or a millisecond is used up, the generator runs ahead of it.</summary>
    public long Next(long unixMilliseconds)
    {
        var now = Math.Max(unixMilliseconds - Epoch, 0);
        if (now > _millisecond || ++_sequence == 1 << SequenceBits)
        {
            _millisecond = Math.Max(now, _millisecond + 1);
            _sequence = 0;
        }

        return (_millisecond << (GeneratorBits + SequenceBits)) | ((long)generatorId << SequenceBits) | _sequence;
    }
}
