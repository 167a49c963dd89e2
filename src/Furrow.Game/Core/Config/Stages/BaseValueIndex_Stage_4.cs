/*
 * Gives a stage seven small creatures with their price multipliers, and raises the ceiling on its
 * amounts.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_4 : BaseValueIndex
{
    public ObItems Ant = new(), Cricket = new(), Bee = new(), Spider = new(), Dragonfly = new(), Snail = new(), Scorpion = new();

    [JsonProperty(Order = Last)]
    public int XAntPriceBase, XCricketPriceBase, XBeePriceBase, XSpiderPriceBase, XDragonflyPriceBase, XSnailPriceBase, XScorpionPriceBase;

    /// <summary>
    /// Lets GemReward and GoldForUpgradeBusiness use the whole positive range of long; the base
    /// would stop them at 2,147,483,647.
    /// </summary>
    public override long LargestAmount() => long.MaxValue;

    protected override (ObItems, int)[] Rows() =>
    [
        (Ant, XAntPriceBase),
        (Cricket, XCricketPriceBase),
        (Bee, XBeePriceBase),
        (Spider, XSpiderPriceBase),
        (Dragonfly, XDragonflyPriceBase),
        (Snail, XSnailPriceBase),
        (Scorpion, XScorpionPriceBase),
    ];
}
