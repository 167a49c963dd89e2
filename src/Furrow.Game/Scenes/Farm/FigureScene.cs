namespace Furrow.Game.Scenes;

/// <summary>The people of the farm. Each stands on its node's origin.</summary>
public static class FigureScene
{
    public const string PersonRig = "person";

    /// <summary>People are smaller on the farm than as drawn, so that a full staff fits its lanes.</summary>
    private const float FarmScale = 0.82f;

    /// <summary>Customers take these in turn, so that two with the same look are seldom twins.</summary>
    public static IReadOnlyList<string> Wardrobes { get; } = ["", "spring/", "autumn/"];

    /// <summary>All of a farmer that is drawn hangs on its body, which may stand a little aside from the farmer's node.</summary>
    public static CharFarmersCtr Farmer() => new Node("farmer").With(
            new Node("body").Out(out var body).With(
                Kit.Picture("fx/speed").At(0, 22).And(new Pulse(0.12f, 0.25f)).Hidden().Out(out var speed),
                Kit.Rig(PersonRig).Scaled(FarmScale).Out(out var figure),
                Kit.WorkBar(Palette.Blue).At(0, 168).Out(out var bar),
                Bubble(198).Out(out var bubble).With(
                    Kit.Label(Lettering.Outlined(32, Palette.Gold), 150, 38).At(0, 52).Out(out var price))))
        .Add(new CharFarmersCtr { Figure = figure, WorkBar = bar, Bubble = bubble, Price = price, SpeedEffect = speed, Body = body });

    public static CharNpcsCtr Customer(int number) => new Node("customer").With(
            Kit.Rig(PersonRig).Scaled(FarmScale).Out(out var figure),
            Bubble(192).Out(out var bubble))
        .Add(new CharNpcsCtr { Figure = figure, Bubble = bubble, Wardrobe = Wardrobes[number % Wardrobes.Count] });

    public static CharMafiaCtr Visitor(Node farm) => farm.Child("visitor").With(
            Kit.Rig("visitor", "default").Scaled(0.9f).Out(out var figure),
            Kit.Sparkles(170, 200, count: 5).At(0, 100),
            Kit.Box(170, 220).At(0, 95).Pressable().Out(out var tapArea))
        .Add(new CharMafiaCtr { Figure = figure, TapArea = tapArea });

    private static HeadBubble Bubble(float height) => Kit.Panel("bubble", 80, 82).At(0, height).Sorted(Layers.Bubbles).Hidden().With(
            Kit.Picture("kit/bubble_tail").Sized(25, 18).Dock(Anchors.Bottom, 0, -13),
            Kit.Icon("products/wheat", 66).At(0, 1).Out(out var icon))
        .And(new Pop(0.2f, 0.25f) { OnAppearing = true })
        .Node.Add(new HeadBubble(icon));
}
