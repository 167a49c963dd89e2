/*
 * Turns each layout file into a hidden stage node with its controller. For each stage, the ground
 * picture comes first, then one row for each product, the props, the drift if there is one, and
 * the customer counters. The results are gathered into StageParts, and only then does the given
 * function create the controller, which is attached to the stage node and returned. Each row gets
 * its slots from the SlotScene builder chosen in Stages.
 */
namespace Furrow.Game.Scenes;

/// <summary>Builds the six stages from their layouts.</summary>
public static class StageScene
{
    private static readonly Color Sepia = Color.Hex("#e6c08f");

    public static Button Background(Node farm) => farm.Child("ground").Sized(10_000).Pressable(dips: false);

    /// <summary>
    /// A stage's place in this array equals its number, which also picks its layout file and its
    /// products. Keep the two in step when adding or moving a stage.
    /// </summary>
    public static STAGES_ORIGIN[] Stages(Node farm) =>
    [
        Stage(farm, 0, SlotScene.Crops, parts => new Stage0_Ctr { Parts = parts }),
        Stage(farm, 1, SlotScene.Poultry, parts => new Stage1_Ctr { Parts = parts }),
        Stage(farm, 2, SlotScene.Cattle, parts => new Stage2_Ctr { Parts = parts }),
        Stage(farm, 3, SlotScene.Seafood, parts => new Stage3_Ctr { Parts = parts }),
        Stage(farm, 4, SlotScene.Insects, parts => new Stage4_Ctr { Parts = parts }),
        Stage(farm, 5, SlotScene.Kitchen, parts => new Stage5_Ctr { Parts = parts }),
    ];

    private static STAGES_ORIGIN Stage(Node farm, int number, SlotScene.Builder slots, Func<StageParts, STAGES_ORIGIN> controller)
    {
        var layout = StageLayout.Read(farm.Scene.Device.Content.Files, number);
        var stage = farm.Child($"stage {number}").Hidden();
        var ground = stage.Adopt(Kit.Picture(layout.Ground));
        // The view box's y runs opposite to the node's, so the centre is mirrored: a centre of (3,
        // 2) puts the picture at (3, -2).
        ground.Node.Position = ground.Picture.ViewBox.Centre * new Vector2(1, -1);

        // Layout rows are looked up by the product's Row, not by the order of the products, so the
        // file needs an entry at each such index. The spread builds the rows here, before the
        // props are added.
        StageRow[] rows = [.. Products.OfStage(number).Select(product => Row(stage, product, layout.Rows[product.Row], slots))];
        foreach (var prop in layout.Props)
            Prop(stage, prop);
        // Centred on the ground and given the ground picture's size as its area, so the particles
        // cover the same stretch as the picture. A layout without a drift skips this.
        if (layout.Drift is { } drift)
            stage.Adopt(Drift(drift, ground.Picture.Size)).Node.Position = ground.Node.Position;

        SLOT_NPC_MANAGE[] counters = [.. layout.Counters.Select(counter => new SLOT_NPC_MANAGE(counter.Customer, counter.Farmer))];
        var parts = new StageParts(rows, counters, layout.FarmerPoints, layout.CustomerPoints, layout.MaxY, layout.MaxYTall);
        return stage.Add(controller(parts));
    }

    private static void Prop(Node stage, StageLayout.Prop prop)
    {
        var picture = stage.Adopt(Kit.Picture(prop.Picture)).AtWorld(prop.At).Sorted(Layers.ByHeight(Layers.Figures, prop.Depth));

        // Each takes a pace of its own from where it stands, so that no two move in step.
        var pace = 1 + prop.At.Length() % 1 / 2;
        // The pace is 1 plus half the fraction of the distance from the origin, so it lies from 1
        // up to but not including 1.5. It multiplies periods, so a larger one is slower: a prop at
        // (3, 4.5) is about 5.41 away, which gives 1.2 and a Float period of about 3.13. Still has
        // no case and gets no motion.
        switch (prop.Motion)
        {
            case StageLayout.Motion.Turn:
                picture.And(new Spin(period: 16));
                break;
            case StageLayout.Motion.Float:
                picture.And(new Bob(y: 4, period: 2.6f * pace));
                break;
            case StageLayout.Motion.Flutter:
                picture.And(new Pulse(0.14f, 0.3f)).And(new Bob(y: 14, period: 1.7f * pace)).And(new Bob(x: 44, period: 7 * pace));
                break;
        }
    }

    private static ParticleEmitter Drift(string picture, Vector2 area) => Kit.Particles(new(Art.Picture(picture))
    {
        Count = 18,
        Life = 7,
        Loops = true,
        Area = area,
        Direction = -50,
        Spread = 40,
        Speed = (30, 60),
        Spin = 70,
        Scale = (1, 0.9f),
    });

    /// <summary>The board on unused land, with a sketch of what will be raised there.</summary>
    private static Image Notice(Product product)
    {
        var sketch = Kit.Icon(product.Icon, 74).At(0, 19).Faded(0.7f);
        sketch.Tint = Sepia;
        return Kit.Picture("stages/notice").With(sketch, Kit.Icon("icons/lock", 52).At(50, -24));
    }

    private static StageRow Row(Node stage, Product product, StageLayout.Row layout, SlotScene.Builder slots)
    {
        var scale = layout.Scale ?? 1;
        // The locked ground and the pen stand at the same point and scale. Neither is hidden here;
        // both go to the StageRow.
        var ground = stage.Adopt(Kit.Picture(layout.Locked)).AtWorld(layout.At).Scaled(scale).With(Notice(product));
        var pen = stage.Adopt(Kit.Picture(layout.Picture)).Named(product.Name).AtWorld(layout.At).Scaled(scale).Pressable(dips: false);

        // The sign reaches beyond the pen, so it passes its own presses on. It keeps its size in a smaller pen, to stay easy to press.
        var order = Layers.ByHeight(Layers.Figures, layout.Sign.Y - 0.4f);
        // The sign is a child of the scaled pen, so the inverse scale cancels it: in a pen of 0.8
        // the sign gets 1.25, and 0.8 times 1.25 is 1.
        var sign = pen.Node.Adopt(Kit.Panel("sign", 114, 104)).AtWorld(layout.Sign).Scaled(1 / scale).Sorted(order).With(
            Kit.Icon(product.Icon, 76).At(0, 2),
            Kit.Badge("kit/badge_up").At(24, 20).Out(out var redDot));
        // The press area is a little larger than the sign, 120 by 110 against 114 by 104.
        sign.Node.Adopt(Kit.Box(120, 110)).Pressable(dips: false).Pressed += pen.RelayPress;

        // The builder is lazy, and this single pass is what creates the slots and hangs their
        // nodes in the pen. Enumerating it again would fill the pen twice.
        var filled = slots(pen, product, layout).ToArray();
        return new StageRow { Product = product.Type, Button = pen, Ground = ground, RedDot = redDot, Slots = filled };
    }
}
