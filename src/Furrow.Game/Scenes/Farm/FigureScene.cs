namespace Furrow.Game.Scenes;

/// <summary>The people of the farm. Each stands on its node's origin.</summary>
public static class FigureScene
{
    public const string PersonRig = "person";

    public static CharFarmersCtr Farmer() => new Node("farmer").With(
            Kit.Picture("fx/speed").At(0, 22).And(new Pulse(0.12f, 0.25f)).Hidden().Out(out var speed),
            Kit.Rig(PersonRig).Out(out var figure),
            Kit.WorkBar(Palette.Gold).At(0, 196).Out(out var bar),
            Bubble(228).Out(out var bubble).With(
                Kit.Label(Lettering.Outlined(32, Palette.Gold), 150, 38).At(0, -34).Out(out var price)))
        .Add(new CharFarmersCtr { Figure = figure, WorkBar = bar, Bubble = bubble, Price = price, SpeedEffect = speed });

    public static CharNpcsCtr Customer() => new Node("customer").With(
            Kit.Rig(PersonRig).Out(out var figure),
            Bubble(222).Out(out var bubble))
        .Add(new CharNpcsCtr { Figure = figure, Bubble = bubble });

    public static CharMafiaCtr Visitor(Node farm) => farm.Child("visitor").With(
            Kit.Rig("visitor", "default").Out(out var figure),
            Kit.Sparkles(170, 200, count: 5).At(0, 110),
            Kit.Box(170, 240).At(0, 105).Pressable().Out(out var tapArea))
        .Add(new CharMafiaCtr { Figure = figure, TapArea = tapArea });

    private static HeadBubble Bubble(float height) => Kit.Panel("bubble", 88, 82).At(0, height).Hidden().With(
            Kit.Picture("kit/bubble_tail").Sized(28, 20).Dock(Anchors.Bottom, 0, -14),
            Kit.Icon("products/wheat", 64).Out(out var icon))
        .And(new Pop(0.2f, 0.25f) { OnAppearing = true })
        .Node.Add(new HeadBubble(icon));
}
