namespace Furrow.Game.Interface;

/// <summary>A panel button, with the red badge that says there is something to do behind it.</summary>
public sealed class FeatureButton(Tone tone) : RaisedButton(tone)
{
    public required Node Badge { get; init; }
    public required Node Padlock { get; init; }

    /// <summary>Opens the feature when the pointer goes down; while it is only a teaser, says what unlocks it instead.</summary>
    public void OnPress(Func<bool> isUnlocked, Notice locked, Action open) => Pressed += () =>
    {
        if (!isUnlocked())
        {
            QuickNotiOnScreen.ins.Show(locked);
            return;
        }

        open();
        AudioCtr.Plays(SOUND.click);
    };

    /// <summary>A feature shows once it is unlocked, and before that, greyed, once the player has opened an earlier one.</summary>
    public void ShowWhen(bool isUnlocked, FuncType teasedBy)
    {
        Active = isUnlocked || DTCtr.GD.Gd_System.CheckFuncUnlock(teasedBy);
        SetAffordable(isUnlocked);
        Padlock.Active = !isUnlocked;
    }
}
