namespace Furrow.Game.Interface;

/// <summary>The four bars around the farm.</summary>
public sealed class UiCtr : Controller<UiCtr>
{
    public required UI_TOP uiTop { get; init; }
    public required UI_LEFT uiLeft { get; init; }
    public required UI_RIGHT uiRight { get; init; }
    public required UI_BOTTOM uiBottom { get; init; }

    public void Initialize()
    {
        uiTop.Initialize();
        uiLeft.Initialize();
        uiRight.Initialize();
        uiBottom.Initialize();
    }

    public void SetUi()
    {
        uiTop.SetUi();
        uiLeft.SetUi();
        uiRight.SetUi();
        uiBottom.SetUi();
    }

    /// <summary>The three feature bars show only on the farm; the top bar follows the mode.</summary>
    public void SetShowBoxs(bool isShow)
    {
        uiTop.SetShowBoxResource();
        uiLeft.Active = uiRight.Active = uiBottom.Active = isShow;
    }
}
