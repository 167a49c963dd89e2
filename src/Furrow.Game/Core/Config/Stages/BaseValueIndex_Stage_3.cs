/*
 * Gives a stage six kinds of seafood, each with a price multiplier, paired in Rows.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_3 : BaseValueIndex
{
    /// <summary>
    /// Clone copies these references, not the records: changing Tuna.PriceBase through a clone
    /// changes the source too, whereas the multipliers are separate.
    /// </summary>
    public ObItems Pompano = new(), Shrimp = new(), Scallop = new(), Squid = new(), Crab = new(), Tuna = new();

    [JsonProperty(Order = Last)]
    public int XPompanoPriceBase, XShrimpPriceBase, XScallopPriceBase, XSquidPriceBase, XCrabPriceBase, XTunaPriceBase;

    protected override (ObItems, int)[] Rows() =>
    [
        (Pompano, XPompanoPriceBase),
        (Shrimp, XShrimpPriceBase),
        (Scallop, XScallopPriceBase),
        (Squid, XSquidPriceBase),
        (Crab, XCrabPriceBase),
        (Tuna, XTunaPriceBase),
    ];
}
