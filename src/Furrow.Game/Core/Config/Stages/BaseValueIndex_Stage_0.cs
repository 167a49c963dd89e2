/*
 * Gives a stage three crops, each with a price multiplier. The base's Product indexes Rows, so row
 * 1 is Corn with XCornPriceBase.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_0 : BaseValueIndex
{
    public ObItems Wheat = new(), Corn = new(), Potato = new();

    [JsonProperty(Order = Last)]
    public int XWheatPriceBase, XCornPriceBase, XPotatoPriceBase;

    protected override (ObItems, int)[] Rows() =>
    [
        (Wheat, XWheatPriceBase),
        (Corn, XCornPriceBase),
        (Potato, XPotatoPriceBase),
    ];
}
