namespace Furrow.Engine;

public static class RandomDraws
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(this IRandom random, int min, int max) => min + (int)(random.NextDouble() * (max - min));

    public static float Range(this IRandom random, float min, float max) => (float)(min + random.NextDouble() * (max - min));

    public static bool Coin(this IRandom random) => random.Range(0, 2) == 1;

    public static T Pick<T>(this IRandom random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
