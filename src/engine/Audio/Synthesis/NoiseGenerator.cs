namespace FiveDays.Engine;

/// <summary>
/// A small deterministic random source for sound (xorshift32): the same seed gives the same noise
/// on every machine and run.
/// </summary>
internal struct NoiseGenerator
{
    private uint _state;

    public NoiseGenerator(int seed)
    {
        // Spread the seed so neighbouring seeds give unrelated noise; the state must not be zero.
        var mixed = (uint)seed * 0x9E3779B9u ^ 0x85EBCA6Bu;
        _state = mixed == 0 ? 0x6D2B79F5u : mixed;
    }

    /// <summary>A uniform value in [−1, 1).</summary>
    public float NextSigned()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / (1 << 24)) - 1f;
    }

    public int NextSeed()
    {
        NextSigned();
        return (int)_state;
    }
}
