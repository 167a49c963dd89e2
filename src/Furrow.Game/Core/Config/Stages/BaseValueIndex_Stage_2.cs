/*
 * Gives a stage five farm animals, each with a price multiplier, paired in Rows.
 */
using Newtonsoft.Json;

namespace Furrow.Game.Core;

public sealed class BaseValueIndex_Stage_2 : BaseValueIndex
{
    public ObItems Rabbit = new(), Goat = new(), Sheep = new(), Pig = new(), Cow = new();

    [JsonProperty(Order = Last)]
    public int XRabbitPriceBase, XGoatPriceBase, XSheepPriceBase, XPigPriceBase, XCowPriceBase;

    /// <summary>
    /// The array is built anew at each call, so a changed multiplier shows in the next Product
    /// call.
    /// </summary>
    protected override (ObItems, int)[] Rows() =>
    [
        (Rabbit, XRabbitPriceBase),
        (Goat, XGoatPriceBase),
        (Sheep, XSheepPriceBase),
        (Pig, XPigPriceBase),
        (Cow, XCowPriceBase),
    ];
}
