namespace Furrow.Game.Stages;

/// <summary>
/// Where a farmer is drawn, as against where it is. The farmers' rules send every farmer through the same few points (the
/// corridor, the roaming points), so that on a busy stage they would be drawn over one another. So each farmer is drawn a
/// little aside from its place, by an offset of its own, which eases away from the farmers drawn nearest to it. The offset
/// fades out toward the row of order points, so that the farmers at the counters still stand in a row and never in a counter,
/// and toward the path, whose slots they stand at exactly and whose paving is narrow. It only ever moves the picture: every
/// distance, arrival and choice is made on the farmer's own position.
/// </summary>
public sealed class FarmerSpread
{
    /// <summary>How far aside a farmer may be drawn, across and up or down, in world units: about half a body across.</summary>
    public static readonly Vector2 Reach = new(0.5f, 0.3f);

    /// <summary>A farmer's own offset lies within this share of the reach.</summary>
    private const float HomeShare = 0.5f;

    /// <summary>Farmers drawn nearer than this to one another, in world units, ease apart: a farmer is drawn about 0.8 wide.</summary>
    private const float Room = 1f;

    /// <summary>How much an offset may change, as a share of the stride: a sidestep, never a jump.</summary>
    private const float Pace = 0.6f;

    /// <summary>
    /// Over how much height, in world units, the offset fades in from the order row down, and from the top of the path up. The
    /// longer, the gentler the swerve of a farmer that walks into the fade: drawn aside by at most about twice its stride.
    /// </summary>
    private const float Fade = 0.45f;

    /// <summary>How far beyond the outermost roaming point or counter a farmer may be drawn: the paving goes on a little.</summary>
    private const float Rim = 0.25f;

    private readonly float _orderY;
    private readonly float _lowestY;
    private readonly float _pathTopY;
    private readonly float _halfWidth;

    public FarmerSpread(IEnumerable<Vector2> orderPoints, IEnumerable<Vector2> farmerPoints, IEnumerable<Vector2> slotPoints)
    {
        Vector2[] orders = [.. orderPoints];
        _orderY = orders.Min(point => point.Y);
        _lowestY = farmerPoints.Min(point => point.Y);
        _pathTopY = slotPoints.Max(point => point.Y);
        _halfWidth = orders.Concat(farmerPoints).Max(point => MathF.Abs(point.X)) + Rim;
    }

    /// <summary>
    /// A farmer's own offset, by its place among the stage's farmers. The places follow a sequence that spreads any number of
    /// farmers evenly, so that the first few stand well apart and each next one falls into the widest gap.
    /// </summary>
    public static Vector2 Offset(int number)
    {
        // The plastic number's sequence, the most even in two dimensions.
        const double a1 = 0.7548776662466927, a2 = 0.5698402909980532;
        var (u, v) = ((0.5 + a1 * number) % 1, (0.5 + a2 * number) % 1);
        return new Vector2((float)(2 * u - 1), (float)(2 * v - 1)) * Reach * HomeShare;
    }

    /// <summary>How hard a farmer drawn at <paramref name="other"/> pushes one drawn at <paramref name="drawn"/> aside.</summary>
    /// <param name="tieBreak">Which way to push a farmer drawn exactly on the other.</param>
    public static Vector2 PushFrom(Vector2 drawn, Vector2 other, Vector2 tieBreak)
    {
        var apart = drawn - other;
        var distance = apart.Length();
        if (distance >= Room)
            return Vector2.Zero;
        var away = distance > 1e-3f ? apart / distance
            : tieBreak != Vector2.Zero ? Vector2.Normalize(tieBreak)
            : Vector2.UnitX;
        return away * (Room - distance);
    }

    /// <summary>Moves an offset toward the one wanted, within the reach, by a share of the stride that the farmer has just taken.</summary>
    public static Vector2 EaseToward(Vector2 offset, Vector2 wanted, float stride) =>
        offset.MoveTowards(Vector2.Clamp(wanted, -Reach, Reach), Pace * stride);

    /// <summary>Where a farmer that is at <paramref name="at"/>, with the offset <paramref name="offset"/>, is drawn.</summary>
    public Vector2 Drawn(Vector2 at, Vector2 offset)
    {
        var drawn = at + Share(at.Y) * offset;

        // Never beyond the paving's sides, nor above the order row or below the lowest roaming point, unless the farmer itself is.
        return new Vector2(
            Math.Clamp(drawn.X, MathF.Min(at.X, -_halfWidth), MathF.Max(at.X, _halfWidth)),
            Math.Clamp(drawn.Y, MathF.Min(at.Y, _lowestY), MathF.Max(at.Y, _orderY)));
    }

    /// <summary>
    /// How much of its offset a farmer at this height is drawn with: none where it may stand at an order point or at a slot,
    /// reached as soon as it is near enough.
    /// </summary>
    private float Share(float y)
    {
        const float near = CharacterCtr.ArrivalRadius;
        return Smooth((y - _pathTopY - near) / Fade) * Smooth((_orderY - near - y) / Fade);
    }

    private static float Smooth(float t) => Ease.Smooth.At(Math.Clamp(t, 0, 1));
}
