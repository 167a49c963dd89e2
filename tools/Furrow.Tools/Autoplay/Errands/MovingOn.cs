namespace Furrow.Tools.Autoplay;

/// <summary>Takes the next stage on the map. The step into the second chapter is made by a tutorial instead.</summary>
public sealed class MovingOn : IErrand
{
    public IEnumerable<IPlaceable?> Presses()
    {
        if (!Farm.CanMoveOn || Farm.Stage >= GD_STAGE_PROFILE.StagesPerChapter - 1)
            yield break;
        yield return UiCtr.ins.uiLeft.FarmBusiness;
        yield return PFarmersBusinessCtr.ins.NextStage;
    }
}
