/*
 * Opens the release notes when MCtr reports a new version. The base Show calls CallBackWhenShow,
 * which fills Content from the sections, before this class records the version and starts its
 * closing timer. The Ok button and the timer both end in BtBack.
 */
namespace Furrow.Game.Interface;

/// <summary>What's new, shown once for each version of the app.</summary>
public sealed class PChangeLogCtr : POPUP<PChangeLogCtr>
{
    private const int _maxLine = 4;
    private const float SecondsShown = 15;

    public required Label Version { get; init; }
    public required Node Content { get; init; }
    public required Func<string, Node> BuildTitle { get; init; }
    public required Func<string, Node> BuildSummary { get; init; }
    public required Button Ok { get; init; }

    /// <summary>The titles and their points. A section that lacks either is left out.</summary>
    public static IEnumerable<(string Title, string[] Points)> Sections(Dictionary<string, string[]> table, int language)
    {
        // A gap in the numbering doesn't end the search: without SUMMARY2, section 3 is still
        // returned.
        for (var n = 1; n <= _maxLine; n++)
        {
            if (table.TryGetValue("CHANGELOG_TITLE{0}".With(n), out var title) && table.TryGetValue("SUMMARY{0}".With(n), out var summary))
                yield return (title[language], summary[language].Replace("{{", "{").Replace("}}", "}").Split('_'));
        }
    }

    /// <summary>Opens only when this version's notes have not been shown yet.</summary>
    public override void Show(bool isShow)
    {
        if (!isShow)
        {
            base.Show(false);
        }
        else if (MCtr.ins.CheckNewVer())
        {
            base.Show(true);
            // Stored as the window starts to open, not when it closes, so the record doesn't
            // depend on how the player leaves it.
            DTCtr.GS.VerUpdate = MCtr.ins.App.Version;
            DTCtr.ins.SaveSetting();
            After(SecondsShown, DelaySetClosed);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Ok.Clicked += BtBack;
    }

    protected override void CallBackWhenShow()
    {
        Version.Text = strTx.Version + MCtr.ins.App.Version;
        foreach (var (title, points) in Sections(TextTable.Load("Changelog"), DTCtr.GS.IdLanguage))
            Content.With(BuildTitle(title)).With(points.Select(BuildSummary));
    }

    private void DelaySetClosed() => BtBack();
}
