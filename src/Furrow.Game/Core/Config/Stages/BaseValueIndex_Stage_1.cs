/*
 * Gives a stage four birds, each with a price multiplier, which Rows pairs up for the base's
 * Product.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_1 : BaseValueIndex
{
    public ObItems Chicken = new(), Duck = new(), Turkey = new(), Goose = new();

    /// <summary>
    /// The one attribute applies to all four fields, placing them after the times.
    /// </summary>
    [JsonProperty(Order = Last)]
    public int XChickenPriceBase, XDuckPriceBase, XTurkeyPriceBase, XGoosePriceBase;

    protected override (ObItems, int)[] Rows() =>
    [
        (Chicken, XChickenPriceBase),
        (Duck, XDuckPriceBase),
        (Turkey, XTurkeyPriceBase),
        (Goose, XGoosePriceBase),
    ];
}
