/*
 * Shows three beds passing through the same levels, each bed starting a little after the one
 * before. The outer Pose turns the time into a level and the seconds since that level began, and
 * Bed.Pose turns those two into a picture, a price, a swell and a rising arrow. No state carries
 * over between calls, so times may come in any order.
 */
namespace Furrow.Desktop.Services.Video;

/// <summary>Three beds are levelled up in turn: each grows, and the price over it climbs.</summary>
internal sealed class LevelsTip : FarmTip
{
    private const int Levels = 3;
    private const float FirstLevelAt = 0.4f;
    private const float SecondsPerLevel = 1.35f;
    private const float SecondsBetweenBeds = 0.35f;

    private readonly Bed[] _beds = [new("wheat", 5, -345), new("corn", 20, 0), new("potato", 75, 345)];

    public LevelsTip()
        : base("tipLevels") => Node.With(Farmer(strTx.Idle).At(-170, -85).Scaled(1.7f)).With(_beds);

    public override void Pose(float seconds)
    {
        for (var i = 0; i < _beds.Length; i++)
        {
            var since = seconds - FirstLevelAt - i * SecondsBetweenBeds;
            // For the second bed at 2.5 s, since is 1.75, so the level is 1 + 1 = 2, begun 0.4 s
            // ago. The upper clamp keeps the last level once it is reached.
            var level = Math.Clamp((int)MathF.Floor(since / SecondsPerLevel) + 1, 0, Levels);
            // Level 0 has no start to celebrate; the huge time puts both phases at their end,
            // where there is no swell and the arrow is invisible.
            _beds[i].Pose(level, sinceLevel: level == 0 ? float.MaxValue : since - (level - 1) * SecondsPerLevel);
        }
    }

    private sealed class Bed : IPlaceable
    {
        private readonly Picture[] _growth;
        private readonly string[] _prices;
        private readonly Image _soil = Kit.Picture("crops/plot");
        private readonly Node _arrow = Kit.Icon("hud/upgrades", 130);
        private readonly Node _tag;
        private readonly Label _price;

        public Bed(string crop, int price, float x)
        {
            // Index 0 is the bare plot, read here before Pose begins to replace the soil's
            // picture. Both arrays hold Levels + 1 entries, so a level indexes either.
            _growth = [_soil.Picture, .. Enumerable.Range(1, Levels).Select(level => Art.Picture($"crops/{crop}_{level}"))];
            // The shift doubles the price per level: 5 becomes 10, 20 and 40.
            _prices = [.. Enumerable.Range(0, Levels + 1).Select(level => $"{price << level}")];
            _tag = Kit.Panel("card_gold", 250, 100).At(0, 195).With(Kit.Amount("gold", Lettering.Ink(52), 200, out _price).At(0, 3));
            Node = new Node().At(x, Lane + 35).With(_soil, Kit.Sparkles(280, 170, count: 4), _tag, _arrow);
        }

        public Node Node { get; }

        public void Pose(int level, float sinceLevel)
        {
            var swell = 1 + 0.14f * Hump(Phase(sinceLevel, 0, 0.3f));
            // The arrow climbs 130 units in 0.8 s. Doubling the hump and capping it at 1 keeps the
            // arrow opaque through the middle and fades it only near both ends.
            var rise = Phase(sinceLevel, 0, 0.8f);
            (_soil.Picture, _price.Text) = (_growth[level], _prices[level]);
            (_soil.Node.Scale, _tag.Scale) = (new(1.7f * swell), new(swell));
            (_arrow.Position, _arrow.Alpha) = (new(0, 300 + 130 * rise), MathF.Min(1, 2 * Hump(rise)));
        }
    }
}
