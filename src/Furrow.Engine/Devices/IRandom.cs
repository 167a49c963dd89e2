namespace Furrow.Engine;

public interface IRandom
{
    /// <summary>Uniform in [0, 1).</summary>
    double NextDouble();

    /// <summary>A byte from a cryptographic source.</summary>
    byte NextSecureByte();
}
