/*
 * Poses three farmers, their dust, a tapping hand and its ripple from the time alone. The
 * constructor builds the nodes once, and Pose then overwrites their positions, scales and
 * visibility without keeping anything between calls. The first tap splits the film: before it the
 * running time is 0, which holds hop, tilt, dust and ripple at rest.
 */
namespace Furrow.Desktop.Services.Video;

/// <summary>Three farmers dawdle down the lane, until a hand taps the grass and they break into a run.</summary>
internal sealed class HurryTip : FarmTip
{
    private const float FirstTap = 1.4f;
    private const float TapSeconds = 0.6f;
    private const float Circuit = 1500;

    private readonly (Node Node, Node Dust)[] _farmers = [Runner("wheat"), Runner("corn"), Runner("potato")];
    private readonly Node _hand = Kit.Picture("fx/hand");
    private readonly Node _ripple = Kit.Picture("fx/ripple").At(-260, 20);

    public HurryTip()
        : base("tipHurry") => Node.With(_farmers.Select(farmer => farmer.Node)).With(_ripple, _hand);

    public override void Pose(float seconds)
    {
        var running = MathF.Max(0, seconds - FirstTap);
        // The extra speed fades in over half a second, so nobody jumps at the tap. Once it is in
        // full, the pace is 90 + 620 = 710 units a second.
        var covered = 90 * seconds + 620 * running * Phase(running, 0, 0.5f);
        for (var i = 0; i < _farmers.Length; i++)
        {
            var hop = Hump(running * 5 % 1) * 16;
            // The remainder wraps each farmer from x = -750 back to 750. At time 0 they stand at
            // 450, 10 and -430.
            _farmers[i].Node.Position = new(Circuit / 2 - (covered + 300 + i * 440) % Circuit, Lane + 30 - i * 30 + hop);
            _farmers[i].Node.Rotation = 9 * Phase(running, 0, 0.3f);
            _farmers[i].Dust.Active = running > 0;
        }

        var tap = running / TapSeconds % 1;
        // Falls from 1 at 0.5 s to 0 at 1.4 s, so the hand arrives just as the first tap begins.
        var away = 1 - Ease.OutQuad.At(Phase(seconds, 0.5f, FirstTap - 0.5f));
        _hand.Position = new Vector2(-190, -90) + new Vector2(900, 300) * away + new Vector2(24, 30) * Hump(tap);
        _hand.Scale = new(1.5f + 0.2f * Hump(tap));
        _ripple.Scale = new(0.4f + 1.8f * tap);
        _ripple.Alpha = running > 0 ? 1 - tap : 0;
    }

    private static (Node, Node) Runner(string load)
    {
        var dust = Kit.Picture("fx/speed").At(0, 22).And(new Pulse(0.12f, 0.25f));
        var carried = Kit.Icon($"products/{load}", 66).At(-34, 56).And(new Bob(0, 3, 0.4f));
        return (new Node().Scaled(1.8f).With(dust, Farmer(strTx.Move), carried), dust);
    }
}
