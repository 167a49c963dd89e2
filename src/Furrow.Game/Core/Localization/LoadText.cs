namespace Furrow.Game.Core;

/// <summary>Keeps a label on the text of one key, in whatever language is chosen.</summary>
public sealed class LoadText(Label label, string textId) : Component, LocalizationObserver
{
    public void OnLocalizationLoadDone() => label.Text = LocalizationCtr.GetText(textId);

    protected override void Awake() => LocalizationCtr.ins.AddTextObject(this);

    protected override void OnDestroyed() => LocalizationCtr.ins.DelTextObject(this);
}
