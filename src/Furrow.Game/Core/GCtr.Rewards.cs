/*
 * Four public methods differ only in the icon pool and the kind of text they hand to Scatter,
 * which splits the quantity with CalculateQuantity, launches that many icons of equal value and
 * shows one number.
 */
namespace Furrow.Game.Core;

// A reward becomes flying icons, and reaches its wallet as they land.
public sealed partial class GCtr
{
    private const int MostIcons = 20;
    private const int NumberSize = 100;

    /// <summary>
    /// Up to 20, each icon is worth 1; above that, 20 icons share the quantity evenly. So 7 gives
    /// (7, 1) and 50 gives (20, 2.5). Zero or less gives no icons.
    /// </summary>
    public static (int Count, double Value) CalculateQuantity(long quantity) =>
        ((int)Math.Clamp(quantity, 0, MostIcons), quantity <= MostIcons ? 1 : quantity / (double)MostIcons);

    public void SetCreateGoldsOnScreen(long quantity, Vector2 position, OrderLayerType orderType) =>
        Scatter(PoolCtr.ins.Golds, TEXT_TYPE.Gold, quantity, position, orderType);

    /// <summary>Gold for the piggy bank.</summary>
    public void SetCreateGoldsOnScreen2(long quantity, Vector2 position, OrderLayerType orderType) =>
        Scatter(PoolCtr.ins.PiggyGolds, TEXT_TYPE.Gold, quantity, position, orderType);

    public void SetCreateGemsOnScreen(long quantity, Vector2 position, OrderLayerType orderType) =>
        Scatter(PoolCtr.ins.Gems, TEXT_TYPE.Normal2, quantity, position, orderType);

    public void SetCreateDiamondsOnScreen(long quantity, Vector2 position, OrderLayerType orderType) =>
        Scatter(PoolCtr.ins.Diamonds, TEXT_TYPE.Normal2, quantity, position, orderType);

    private static void Scatter(Pool<obFlysCtr> icons, TEXT_TYPE kind, long quantity, Vector2 position, OrderLayerType orderType)
    {
        var (count, value) = CalculateQuantity(quantity);
        for (var i = 0; i < count; i++)
            icons.CallObj(position).SetLoad(value, orderType);
        // Shows the whole quantity, not one icon's share.
        TextFX.ins.Show(position, quantity, kind, NumberSize, orderType);
    }
}
