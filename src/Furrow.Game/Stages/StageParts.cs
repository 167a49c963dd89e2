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
    /// <summary>The lowest corner of the paving that farmers walk: the roaming points and the counters' order points span it.</summary>
    public Vector2 PavingLow { get; } = FarmerPoints.Concat(Counters.Select(counter => counter.PosOrder)).Aggregate(Vector2.Min);

    /// <summary>The highest corner of the same paving.</summary>
    public Vector2 PavingHigh { get; } = FarmerPoints.Concat(Counters.Select(counter => counter.PosOrder)).Aggregate(Vector2.Max);
}
