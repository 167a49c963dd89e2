/*
 * Moves a whole parade as one node: the marchers have fixed places within it, and Pose only slides
 * their parent to the left. The confetti is a sibling of the parade, so it stays where it is.
 */
namespace Furrow.Desktop.Services.Video;

/// <summary>The farmer leads the animals of the later stages past in a parade, under falling confetti.</summary>
internal sealed class StagesTip : FarmTip
{
    private const float Pace = 270;

    /// <summary>
    /// A marcher's x sets when it comes by: the goose at 220 crosses the middle after (220 - 80) /
    /// 270 = 0.52 s, and the snail at 1650 has come to 220 when the 5 s are over.
    /// </summary>
    private readonly Node _parade = new Node().With(
        Farmer(strTx.Move).Scaled(1.9f),
        Marcher("poultry_grown", "goose", 220, 40),
        Marcher("poultry_young", "chicken", 340, -30),
        Marcher("poultry_young", "duck", 440, -10),
        Marcher("cow", "adult", 660, 50),
        Marcher("pig", "baby", 800, -40),
        Marcher("sheep", "adult", 1020, 40),
        Marcher("rabbit", "adult", 1200, -30),
        Marcher("crab", "adult", 1420, 10),
        Marcher("snail", "adult", 1650, -10),
        Marcher("bee", "adult", 380, 250).And(new Bob(20, 30, 1.1f)),
        Marcher("dragonfly", "adult", 1380, 260).And(new Bob(30, 24, 1.4f)));

    /// <summary>
    /// The confetti loops because one life of 3 s is shorter than the tip, and runs in real time as
    /// VideoPlayer does.
    /// </summary>
    public StagesTip()
        : base("tipStages") => Node.With(_parade, Kit.Particles(new(Art.Picture("fx/confetti"))
        {
            Count = 40,
            Life = 3,
            Loops = true,
            Area = new(1080, 300),
            Direction = -90,
            Spread = 40,
            Speed = (160, 280),
            Scale = (1.5f, 1.2f),
            Spin = 240,
            Tints = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Gem, Color.White],
            InRealTime = true,
        }).At(0, 450));

    public override void Pose(float seconds) => _parade.Position = new(-80 - Pace * seconds, Lane);

    private static Node Marcher(string rig, string skin, float x, float y) => Actor(rig, strTx.Move, skin).At(x, y).Scaled(2);
}
