namespace Furrow.Game.Interface;

/// <summary>One line of the achievement list.</summary>
public sealed class AchievementRow : Component
{
    public required Label Gem { get; init; }
    public required ProgressBar Bar { get; init; }
    public required Label Progress { get; init; }
    public required RaisedButton Claim { get; init; }

    /// <summary>The mark on the bar and the badge in the button's place, for an achievement with no level left.</summary>
    public required Node Complete { get; init; }

    public void Show(GD_ITEM_ACHIEVEMENT item)
    {
        var (isComplete, isClaimable) = (item.CheckIsMaxLevel(), item.CheckIsLevelUp());
        Gem.Text = FScript.FormatNumber(item.GetGem());
        Bar.Value = isComplete ? 1 : item.GetValue();
        Bar.Color = isComplete || isClaimable ? Palette.Green : Palette.Blue;
        Progress.Text = strTx.CountOfTotal.With(FScript.FormatNumber(item.Exp), FScript.FormatNumber(item.GetGoal()));
        Progress.Active = Claim.Active = !isComplete;
        Complete.Active = isComplete;
        Claim.SetAvailable(isClaimable);
    }
}
