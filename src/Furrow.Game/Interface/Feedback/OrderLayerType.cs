namespace Furrow.Game.Interface;

/// <summary>Where an effect starts, which decides what it draws above.</summary>
public enum OrderLayerType
{
    CreateFromPopup,
    CreateFromChar,
}
