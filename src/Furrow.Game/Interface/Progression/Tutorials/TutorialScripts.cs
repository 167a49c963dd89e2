/*
 * Builds each tutorial as an array of steps, where a step is a lazy sequence of waits. Of picks
 * the script, and the small helpers at the end turn speech, pointing, pauses and plain actions
 * into steps. The array is built in one go, but targets and conditions are passed as lambdas, so
 * they are looked up only while their step runs. Steps depend on their order: after a press the
 * spotlight stays up with the game paused, so a script calls Resume where the game must run or the
 * player needs the rest of the screen.
 */
using Step = System.Collections.Generic.IEnumerable<Furrow.Engine.Wait>;

namespace Furrow.Game.Interface;

/// <summary>The seven scripts. No step does anything until its turn has come.</summary>
public sealed class TutorialScripts(SpeechBox speech, Spotlight spotlight)
{
    // Which way the hand reaches from its fingertip.
    private static readonly Vector2 DownRight = new(1, 1), DownLeft = new(-1, 1), UpLeft = new(-1, -1), UpRight = new(1, -1);

    private static UiCtr Panels => UiCtr.ins;

    /// <summary>
    /// A number outside the enum also gets the last script, since the default arm takes it instead
    /// of throwing.
    /// </summary>
    public Step[] Of(TutorialId id) => id switch
    {
        TutorialId.ProductUpgrade => ProductUpgrade(),
        TutorialId.BigUpgrades => BigUpgrades(),
        TutorialId.FirstAdvance => FirstAdvance(),
        TutorialId.Lab => Lab(),
        TutorialId.Outfits => Outfits(),
        TutorialId.Hotel => Hotel(),
        _ => SixthStage(),
    };

    /// <summary>
    /// BoxUpgradeSlotCtr.ins is read while the array is built, because a method group binds its
    /// object at once, so the box must exist by then. No Resume stands between the two presses,
    /// which keeps the game paused from one to the other.
    /// </summary>
    private Step[] ProductUpgrade() =>
    [
        AfterStartPopups(), Do(BoxUpgradeSlotCtr.ins.Hide), Pause(1),
        ClosePopups(), Speak("1.1", "1.2", "1.3", "2.1"),
        Do(BoxUpgradeSlotCtr.ins.Hide), Point(() => GCtr.ins.stageOrigin.Rows[0].Button, 250, 250, DownRight),
        Pause(0.3f), Point(() => BoxUpgradeSlotCtr.ins.BuyButton, 300, 150, DownRight),
        Pause(0.5f), Speak("3.1"),
    ];

    private Step[] BigUpgrades() =>
    [
        AfterStartPopups(), Pause(1),
        ClosePopups(), Speak("4.1", "4.2"),
        Point(() => Panels.uiBottom.Upgrades, 300, 250, UpLeft), Resume(0.5f),
        Point(() => PBigUpgradeCtr.ins.BuyButtons[0], 250, 140, DownLeft),
        Pause(0.2f), ClosePopups(), Speak("5.1", "5.2"),
    ];

    private Step[] FirstAdvance() =>
    [
        AfterStartPopups(),
        ClosePopups(), Speak("6.1", "6.2", "6.3"),
        Point(() => Panels.uiLeft.FarmBusiness, 150, 150, DownRight), Resume(0.5f),
        ClosePopups(), Point(() => PFarmersBusinessCtr.ins.NextStage, 250, 140, DownLeft),
    ];

    private Step[] Lab() =>
    [
        AfterStartPopups(), AfterArrival(),
        ClosePopups(), Speak("7.1", "7.2"),
        Point(() => Panels.uiLeft.Lab, 150, 150, DownRight), Resume(0.5f),
        ClosePopups(), Point(() => PLabCtr.ins.AddNewCard, 250, 140, DownLeft),
    ];

    /// <summary>
    /// The hat waits for Clicked, because the Equip button comes next. With no active cell the
    /// lookup gives null, and the step is dropped after three seconds. Resume(0) must precede
    /// While: the spotlight would go on limiting presses to Equip, and the player could not close
    /// the window.
    /// </summary>
    private Step[] Outfits() =>
    [
        AfterStartPopups(), AfterArrival(),
        ClosePopups(), Speak("8.1", "8.2"),
        Point(() => Panels.uiLeft.Farmers, 150, 150, DownRight), Resume(0.5f),
        Point(() => PFarmersCtr.ins.Buy, 250, 140, UpLeft), Resume(1.2f),
        Point(() => PFarmersCtr.ins.Hats.Cells.FirstOrDefault(cell => cell.Active), 250, 250, DownRight, waitsForClick: true), Resume(0.5f),
        Point(() => PFarmersCtr.ins.Info.Equip, 300, 140, DownLeft), Resume(0),
        While(() => PFarmersCtr.ins.act),
        Pause(0.5f), Speak("9.1", "9.2", "9.3"),
    ];

    /// <summary>
    /// As with the outfits, Resume(0) gives the pointer back before the wait, or the player could
    /// not leave the hotel and the last speech would not come.
    /// </summary>
    private Step[] Hotel() =>
    [
        AfterStartPopups(), AfterArrival(),
        ClosePopups(), Speak("10.1", "10.2"),
        Point(() => Panels.uiRight.Hotel, 150, 150, DownLeft), Resume(1.2f),
        Point(() => BoxHotelCtr.ins.uiMain.EditRoom, 400, 230, UpRight), Resume(0.2f),
        Point(() => BoxHotelCtr.ins.totalRooms[0].Decos[0].Selector, 250, 350, DownLeft, waitsForClick: true), Resume(0.2f),
        Point(() => BoxHotelCtr.ins.uiEditRoom.BuyDeco, 400, 230, UpRight), Resume(0),
        While(() => GCtr.ins.gameMode == GameMode.Hotel),
        Pause(1.2f), Speak("11.1", "11.2"),
    ];

    /// <summary>
    /// The stage advances in MoveOn, which is handed to the speech box as its action and is not a
    /// step of its own, so the wait for arrival has to follow that speech.
    /// </summary>
    private Step[] SixthStage() =>
    [
        Do(PrepareToMoveOn), AfterStartPopups(),
        ClosePopups(), speech.ShowNPC(Keys("12.1", "12.2"), action: MoveOn),
        AfterArrival(),
        ClosePopups(), Speak("13.1", "13.2"),
    ];

    /// <summary>
    /// The flag set here stays up until MoveOn clears it, so the two methods belong together.
    /// </summary>
    private static void PrepareToMoveOn()
    {
        CharMafiaCtr.ins.GetReward(false);
        BoxUpgradeSlotCtr.ins.Hide();
        DTCtr.GD.Gd_StageProfile.isAutoNextStage = true;
        if (GCtr.ins.gameMode != GameMode.MainGame)
            GCtr.ins.ChangeGameMode(GameMode.MainGame);
    }

    private void MoveOn()
    {
        // An away reward that opened under the guide is the old farm's gold, which stays behind.
        POfflineRewardCtr.ins.PayAtOnce();
        POfflineRewardCtr.ins.Show(false);

        DTCtr.GD.Gd_StageProfile.isAutoNextStage = false;
        DTCtr.GD.Gd_StageProfile.SetAddStage();

        // The map, if it is open, shows the chapter that has just ended.
        PFarmersBusinessCtr.ins.Show(false);
        PFarmersBusinessCtr.ins.SetNextStage(speech.ActionButton.WorldPosition);
        DTCtr.GD.Gd_FarmBusiness.CheckShowRedNoti(true);
    }

    private Step Speak(params string[] lines) => speech.ShowNPC(Keys(lines), action: null);

    /// <summary>
    /// Width and height are the least size of the frame. With 300 by 150, a control of 290 by 60
    /// grows by the margin to 322 by 128, and the frame becomes 322 by 150.
    /// </summary>
    private Step Point(Func<Button?> target, float width, float height, Vector2 hand, bool waitsForClick = false) =>
        spotlight.ShowHightLightPos(target, new Vector2(width, height), hand, waitsForClick);

    /// <summary>Takes the spotlight away, and lets the game run for a moment.</summary>
    private Step Resume(float seconds) => Do(() => spotlight.ShowBoxAct(false)).Concat(Pause(seconds));

    private static Step AfterStartPopups() => While(() => BoxTutorialCtr.IsInterrupted);

    /// <summary>Waits for the rings of a new stage to open, and for the review request to be answered.</summary>
    private static Step AfterArrival() => Pause(2.5f).Concat(While(() => PReviewCtr.ins.act));

    private static Step ClosePopups() => Do(BoxTutorialCtr.CloseAllPopups);

    /// <summary>
    /// Counted in real seconds, because the spotlight may be holding the game paused.
    /// </summary>
    private static Step Pause(float seconds) => [Wait.RealSeconds(seconds)];

    private static Step While(Func<bool> condition) => [Wait.While(condition)];

    /// <summary>
    /// Being an iterator, it runs the action when the step is first advanced, not when the script
    /// is built, and ends without a wait.
    /// </summary>
    private static Step Do(Action action)
    {
        action();
        yield break;
    }

    private static string[] Keys(params string[] lines) => Array.ConvertAll(lines, line => $"NpcTalk_{line}");
}
