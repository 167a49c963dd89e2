namespace Furrow.Game.Stages;

/// <summary>A place at a cooking station. Its bar stays up, full, until the food is fetched.</summary>
public sealed class SLOT_FASTFOOD(SKELETON_SLOT station, ProgressBar bar, Vector2 posFarmer) : SLOT_ITEMS_ORIGIN(bar, posFarmer)
{
    public SKELETON_SLOT Station => station;

    protected override void ShowStarted() => station.SetStartCook();

    protected override void ShowGrown()
    {
    }

    protected override void ShowEmpty() => station.CheckResetSkeletonSlot();
}
