namespace Furrow.Game.Interface;

/// <summary>Which tutorials have been played. Each plays once, and one at a time.</summary>
public sealed class GD_TUTORIAL
{
    private const int FifthStage = 4;

    public bool isTutorialAct;

    /// <summary>The tutorial that is running, or ran last.</summary>
    public int indexTutorialCurent = -1;
    public Dictionary<int, GD_TUTORIAL_P> _tutorialLib = [];

    private static int Stage => DTCtr.GD.Gd_StageProfile.StageCurrent;

    /// <summary>A tutorial that was cut off by quitting counts as played.</summary>
    public void Initialize()
    {
        foreach (var id in Enum.GetValues<TutorialId>())
            _tutorialLib.TryAdd((int)id, new GD_TUTORIAL_P());

        // The last one is the only way off the fifth stage, so it stays on offer if the start could not make that move.
        if (indexTutorialCurent == (int)TutorialId.SixthStage && Stage == FifthStage)
            isTutorialAct = false;
        SetFinishATutorial();
    }

    /// <summary>Offers a tutorial. An offer that can't be taken now is dropped, not queued.</summary>
    public void CheckUnlockAndStartATutorial(TutorialId id)
    {
        if (PSettingCtr.ins.isUnlockAll || !MCtr.ins.isPlayGame || isTutorialAct || !CheckIsCanAvailabled(id))
            return;
        (indexTutorialCurent, isTutorialAct) = ((int)id, true);
        BoxTutorialCtr.ins.Show(id);
    }

    public void SetFinishATutorial()
    {
        if (!isTutorialAct)
            return;
        isTutorialAct = false;
        _tutorialLib[indexTutorialCurent] = new GD_TUTORIAL_P { isFinish = true };
        DTCtr.ins.SaveAllGameData(false);
    }

    private bool CheckIsCanAvailabled(TutorialId id) => !_tutorialLib[(int)id].isFinish && id switch
    {
        TutorialId.ProductUpgrade => Stage == 0 && !DTCtr.GD.Gd_Upgrade.IsUnlock,
        TutorialId.BigUpgrades => Stage == 0,
        TutorialId.FirstAdvance => Stage == 0 && GCtr.ins.blockDatas.CheckGoldForUpgradeBusiness(),
        TutorialId.SixthStage => Stage == FifthStage && GCtr.ins.blockDatas.CheckGoldForUpgradeBusiness(),
        _ => true,
    };
}
