/*
 * Lists the achievements and remembers which one is being claimed. A row's button stores its index
 * and opens PClaimAchievementCtr, which then comes back through GetReward and SetClaim for that
 * same item.
 */
namespace Furrow.Game.Interface;

/// <summary>The list of achievements.</summary>
public sealed class PAchievementCtr : POPUP<PAchievementCtr>
{
    /// <summary>
    /// Stays -1 until a claim button is pressed; GetReward and SetClaim index with it and would
    /// throw before that.
    /// </summary>
    private int idSelectItem = -1;

    public required ScrollView List { get; init; }
    public required IReadOnlyList<AchievementRow> Rows { get; init; }

    private static IReadOnlyList<GD_ITEM_ACHIEVEMENT> Items => DTCtr.GD.Gd_Achievement.GetItemAchievement();

    /// <summary>Redraws the rows, if they can be seen.</summary>
    public void SetUi()
    {
        if (!act)
            return;
        // Rows and items are paired by position, so both must keep the same order.
        foreach (var (row, item) in Rows.Zip(Items))
            row.Show(item);
    }

    /// <summary>The gems of the row that is being claimed.</summary>
    public int GetReward() => Items[idSelectItem].GetGem();

    public void SetClaim(bool isX2) => Items[idSelectItem].SetClaim(isX2);

    protected override void Awake()
    {
        base.Awake();
        foreach (var (idItem, row) in Rows.Index())
            row.Claim.Clicked += () => BtClaim(idItem);
    }

    protected override void CallBackWhenShow() => SetUi();

    private void BtClaim(int idItem)
    {
        // Must be set before Show, because the claim popup asks for the reward while opening.
        idSelectItem = idItem;
        PClaimAchievementCtr.ins.Show(true);
        AudioCtr.PlaySoundButton();
    }
}
