/*
 * Offers one builder for each kind of stage, all of the same delegate shape, so that StageScene
 * can pass them on as values. A builder hangs the drawn parts under the row node and yields one
 * slot object for each slot of the layout. Apart from the kitchen's rig and bars, nothing is made
 * until the result is enumerated. A second enumeration would make nodes again, so a caller must
 * run through it just once.
 */
namespace Furrow.Game.Scenes;

/// <summary>Fills a row with its four slots, in the manner of its stage.</summary>
public static class SlotScene
{
    private static readonly string[] Stations = ["fryer", "grill", "donut_oven", "burger_station"];

    public delegate IEnumerable<SLOT_ITEMS_ORIGIN> Builder(Node row, Product product, StageLayout.Row layout);

    public static IEnumerable<SLOT_ITEMS_ORIGIN> Crops(Node row, Product product, StageLayout.Row layout)
    {
        var growth = Enumerable.Range(1, 3).Select(step => Art.Picture($"crops/{product.ArtName}_{step}"));
        // Index 0 is the bare plot and 1 to 3 are the growth steps. The spread runs the lazy query
        // here, so the row's slots share one finished array.
        Picture[] pictures = [Art.Picture("crops/plot"), .. growth];
        foreach (var slot in layout.Slots)
        {
            var bar = Kit.WorkBar(Palette.Green).At(0, -56);
            var plot = row.Adopt(Image.Create(pictures[0])).AtWorld(slot.At).With(bar);
            yield return new SLOT_AGRICULTURAL(plot, pictures, bar, slot.Farmer);
        }
    }

    /// <summary>
    /// The let makes one bird for each slot and uses it twice. Arguments run from left to right, so
    /// Settle has put the bird and its bar under the row before the SLOT_POULTRY constructor
    /// starts. The three builders below work alike.
    /// </summary>
    public static IEnumerable<SLOT_ITEMS_ORIGIN> Poultry(Node row, Product product, StageLayout.Row layout) =>
        from slot in layout.Slots
        let bird = new CharPoultryCtr { Figure = Kit.Rig(CharPoultryCtr.YoungRig, product.ArtName), WanderPoints = slot.Wander }
        select new SLOT_POULTRY(bird, Settle(row, slot, bird), slot.Farmer);

    public static IEnumerable<SLOT_ITEMS_ORIGIN> Cattle(Node row, Product product, StageLayout.Row layout) =>
        from slot in layout.Slots
        let animal = new CharCattleCtr { Figure = Young(product), WanderPoints = slot.Wander }
        select new SLOT_CATTLE(animal, Settle(row, slot, animal), slot.Farmer);

    public static IEnumerable<SLOT_ITEMS_ORIGIN> Seafood(Node row, Product product, StageLayout.Row layout) =>
        from slot in layout.Slots
        let creature = new CharSeafoodCtr { Figure = Young(product), WanderPoints = slot.Wander }
        select new SLOT_SEAFOOD(creature, Settle(row, slot, creature), slot.Farmer);

    public static IEnumerable<SLOT_ITEMS_ORIGIN> Insects(Node row, Product product, StageLayout.Row layout) =>
        from slot in layout.Slots
        let insect = new CharInspectCtr { Figure = Young(product), WanderPoints = slot.Wander }
        select new SLOT_INSPECT(insect, Settle(row, slot, insect), slot.Farmer);

    public static IEnumerable<SLOT_ITEMS_ORIGIN> Kitchen(Node row, Product product, StageLayout.Row layout)
    {
        var order = Layers.ByHeight(Layers.Figures, layout.Station.Y);
        // The product's Row also picks the station, so it must lie within 0 to 3.
        var rig = row.Adopt(Kit.Rig(Stations[product.Row], "default")).AtWorld(layout.Station).Sorted(order);
        rig.Play(strTx.NoCook);
        var bars = Array.ConvertAll(layout.Slots, slot => row.Adopt(Kit.WorkBar(Palette.Green)).AtWorld(slot.At));
        var station = new SKELETON_SLOT(rig, bars);
        // The row has one station, shared by its slots, while each slot has its own bar. The bars
        // come from the same array of slots, so Zip pairs them index by index and drops none.
        return layout.Slots.Zip(bars, (slot, bar) => new SLOT_FASTFOOD(station, bar, slot.Farmer));
    }

    /// <summary>
    /// The product has a rig of its own here and starts in its baby skin, whereas poultry share one
    /// young rig and take the product's art name as the skin.
    /// </summary>
    private static RigView Young(Product product) => Kit.Rig(product.ArtName, strTx.Baby);

    /// <summary>Puts an animal into its slot, and returns the bar that it carries.</summary>
    private static ProgressBar Settle(Node row, StageLayout.Slot slot, SlotAnimal animal)
    {
        var bar = Kit.WorkBar(Palette.Green).At(0, 88);
        row.Child("animal").AtWorld(slot.At).With(animal.Figure.And(animal.Swell), bar).Add(animal);
        return bar;
    }
}
