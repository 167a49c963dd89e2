namespace Furrow.Game.Core;

/// <summary>Every text that the player reads, by key, in the chosen language. One font covers all six.</summary>
public sealed class LocalizationCtr : Controller<LocalizationCtr>
{
    /// <summary>English, Spanish, Portuguese, German, Russian and Vietnamese, in that order.</summary>
    public const int numberOfLanguages = 6;

    private readonly List<LocalizationObserver> _listObText = [];
    private readonly HashSet<string> _missingKeys = [];
    private Dictionary<string, string[]>? _table;
    private int _language;

    /// <summary>The keys that have been asked for in vain.</summary>
    public IReadOnlyCollection<string> MissingKeys => _missingKeys;

    /// <summary>Empty when the key is missing; there is no fallback to another language.</summary>
    public static string GetText(string key)
    {
        if (ins._table is { } table && table.TryGetValue(key, out var texts))
            return texts[ins._language];
        ins._missingKeys.Add(key);
        return "";
    }

    public bool CheckLoadLocalization() => LoadCheck.AtOnce(LoadTextData);

    public void AddOrChangeLibrary()
    {
        _language = DTCtr.GS.IdLanguage;
        foreach (var observer in _listObText.ToArray())
            observer.OnLocalizationLoadDone();
        if (!MCtr.ins.isPlayGame)
            return;

        PBigUpgradeCtr.ins.SetLoadList();
        UiCtr.ins.uiBottom.SetUiBtX2Gold();
    }

    public void AddTextObject(LocalizationObserver observer)
    {
        if (!_listObText.Contains(observer))
            _listObText.Add(observer);
        if (_table is not null)
            observer.OnLocalizationLoadDone();
    }

    public void DelTextObject(LocalizationObserver observer) => _listObText.Remove(observer);

    private void LoadTextData()
    {
        _table = TextTable.Load("Localization");
        AddOrChangeLibrary();
    }
}
