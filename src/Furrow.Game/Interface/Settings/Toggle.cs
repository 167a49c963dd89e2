namespace Furrow.Game.Interface;

/// <summary>A switch that shows a setting as on or off.</summary>
public sealed class Toggle(Image picture) : Button
{
    public bool IsOn
    {
        get;
        set => (field, picture.Picture) = (value, Art.Picture(value ? "settings/toggle_on" : "settings/toggle_off"));
    }
}
