namespace Furrow.Game.Stages;

/// <summary>What a stage is made of. Points are in world units.</summary>
/// <param name="Counters">In the order in which they open.</param>
/// <param name="FarmerPoints">Where idle farmers roam; the first is the corridor point.</param>
/// <param name="CustomerPoints">Where idle customers wander; the sixth is the visitor's.</param>
/// <param name="MaxY">How far up the view can be dragged.</param>
/// <param name="MaxYTall">The same on a tall screen.</param>
public sealed record StageParts(
    StageRow[] Rows,
    SLOT_NPC_MANAGE[] Counters,
    Vector2[] FarmerPoints,
    Vector2[] CustomerPoints,
    float MaxY,
    float MaxYTall)
{
    /// <summary>Where the farmers are drawn, a little aside from where they are.</summary>
    public FarmerSpread Spread { get; } = new(
        Counters.Select(counter => counter.PosOrder),
        FarmerPoints,
        Rows.SelectMany(row => row.Slots).Select(slot => slot._posFarmer));
}
