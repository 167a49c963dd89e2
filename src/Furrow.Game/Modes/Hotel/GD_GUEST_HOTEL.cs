/*
 * Records which skin a hotel guest wears, set on creation and changeable afterwards.
 */
namespace Furrow.Game.Modes;

public sealed class GD_GUEST_HOTEL(int idSkin)
{
    public int IdSkin = idSkin;
}
