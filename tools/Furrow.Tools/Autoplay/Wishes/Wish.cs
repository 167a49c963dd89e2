namespace Furrow.Tools.Autoplay;

/// <summary>Something that gems can buy.</summary>
/// <param name="Appeal">How many times the price of an ordinary card level the player would pay for it.</param>
/// <param name="Presses">The way to buy it, starting from the farm.</param>
public sealed record Wish(float Price, float Appeal, IEnumerable<IPlaceable> Presses);
