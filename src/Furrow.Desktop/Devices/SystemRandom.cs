/*
 * Draws doubles from the shared generator and secure bytes from the cryptographic one.
 */
using System.Security.Cryptography;

namespace Furrow.Desktop.Devices;

internal sealed class SystemRandom : IRandom
{
    public double NextDouble() => Random.Shared.NextDouble();

    /// <summary>
    /// The upper bound is exclusive, so 256 lets 255 come up.
    /// </summary>
    public byte NextSecureByte() => (byte)RandomNumberGenerator.GetInt32(byte.MaxValue + 1);
}
