/*
 * Draws doubles and secure bytes alike from one seeded sequence, so a run can be repeated.
 */
namespace Furrow.Tools.Harness;

public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public double NextDouble() => _random.NextDouble();

    public byte NextSecureByte() => (byte)_random.Next(256);
}
