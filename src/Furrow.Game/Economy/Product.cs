namespace Furrow.Game.Economy;

/// <summary>The fixed facts of a product.</summary>
/// <param name="Name">As in the balance document.</param>
/// <param name="Variety">The big upgrade that multiplies its price.</param>
public sealed record Product(ItemType Type, int Stage, int Row, string Name, string TitleKey, ItemUpgradeType Variety)
{
    /// <summary>The name of its pictures, and of its rig or skin.</summary>
    public string ArtName { get; } = System.Text.Json.JsonNamingPolicy.SnakeCaseLower.ConvertName(Name);

    public string Icon => field ??= $"products/{ArtName}";
}
