namespace Furrow.Game.Core;

public interface LocalizationObserver
{
    /// <summary>The table has been built, at loading or for another language.</summary>
    void OnLocalizationLoadDone();
}
