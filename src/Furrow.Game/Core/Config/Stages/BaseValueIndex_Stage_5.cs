/*
 * Gives a stage four foods, each with a price multiplier, paired in Rows.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_5 : BaseValueIndex
{
    public ObItems FrenchFries = new(), Sausage = new(), Donut = new(), Hamburger = new();

    [JsonProperty(Order = Last)]
    public int XFrenchFriesPriceBase, XSausagePriceBase, XDonutPriceBase, XHamburgerPriceBase;

    /// <summary>
    /// Position is the row number: 0 is FrenchFries, 3 is Hamburger, and 4 throws in Product.
    /// </summary>
    protected override (ObItems, int)[] Rows() =>
    [
        (FrenchFries, XFrenchFriesPriceBase),
        (Sausage, XSausagePriceBase),
        (Donut, XDonutPriceBase),
        (Hamburger, XHamburgerPriceBase),
    ];
}
