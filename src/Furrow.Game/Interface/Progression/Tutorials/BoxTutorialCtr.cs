namespace Furrow.Game.Interface;

/// <summary>Plays the script of a tutorial. A script is a list of steps; each step is a routine that waits in real time.</summary>
public sealed class BoxTutorialCtr : Controller<BoxTutorialCtr>
{
    public required SpeechBox Speech { get; init; }
    public required Spotlight Spotlight { get; init; }

    /// <summary>Something has the screen that the player must finish with before a tutorial goes on.</summary>
    public static bool IsInterrupted => POfflineRewardCtr.ins.act || PChangeLogCtr.ins.act || MCtr.ins.ProcessedPanel.Active;

    public static void CloseAllPopups()
    {
        PSettingCtr.ins.Show(false);
        PBigUpgradeCtr.ins.Show(false);
        PAchievementCtr.ins.Show(false);
        if (PMiniGameCtr.ins.act)
            PMiniGameCtr.ins.CallClosed();
        PBigRewardCtr.ins.Show(false);
    }

    public void Show(TutorialId id) => Run(WaitCallAct(id));

    private IEnumerable<Wait> WaitCallAct(TutorialId id)
    {
        foreach (var wait in new TutorialScripts(Speech, Spotlight).Of(id).SelectMany(step => step))
            yield return wait;
        EndDelayCallAct();
    }

    private void EndDelayCallAct()
    {
        Spotlight.ShowBoxAct(false);
        DTCtr.GD.Gd_Tutorial.SetFinishATutorial();
    }
}
