/*
 * Animates one farm tip as a function of time alone: Pose works out the customers, the coins and
 * the piggy bank afresh from the seconds passed and needs nothing from the call before. The
 * constructor layers the nodes once. Giver pairs a walking figure with its coin, and the pair's
 * index in the array sets its turn.
 */
namespace Furrow.Desktop.Services.Video;

/// <summary>Customers stroll past the piggy bank and each tosses it a coin, so that it grows and cheers up.</summary>
internal sealed class PiggyBankTip : FarmTip
{
    private const float Pace = 290;
    /// <summary>
    /// The fifth giver tosses at 0.3 + 4 * 0.95 = 4.1 s and its coin flies until 4.8 s, just inside
    /// the 5 s of VideoPlayer.Seconds.
    /// </summary>
    private const float SecondsApart = 0.95f;
    private const float FirstToss = 0.3f;
    private const float FlightSeconds = 0.7f;
    private const float TossX = 330;

    private static readonly Vector2 Bank = new(-130, 110);

    private readonly (Node Customer, Node Coin)[] _givers = [Giver(2), Giver(3), Giver(7), Giver(5), Giver(10)];
    private readonly Image _piggy = Kit.Picture("hud/piggy_empty").At(Bank.X, Bank.Y).And(new Bob());
    private readonly Node _rays = Kit.Icon("fx/glow", 1000).At(Bank.X, Bank.Y).With(Kit.Rays(1000, Color.White));
    private readonly Picture _empty = Art.Picture("hud/piggy_empty");
    private readonly Picture _full = Art.Picture("hud/piggy_full");

    /// <summary>
    /// Later children draw on top, so coins drop behind the piggy bank while customers walk in
    /// front of it.
    /// </summary>
    public PiggyBankTip()
        : base("tipPiggy") =>
        Node.With(_rays).With(_givers.Select(giver => giver.Coin)).With(_piggy).With(_givers.Select(giver => giver.Customer));

    public override void Pose(float seconds)
    {
        float fed = 0, gulp = 0;
        for (var i = 0; i < _givers.Length; i++)
        {
            // Negative until this giver's toss; at zero the customer is exactly at TossX, where
            // the coin starts.
            var since = seconds - FirstToss - i * SecondsApart;
            var flight = Phase(since, 0, FlightSeconds);
            var (customer, coin) = _givers[i];
            customer.Position = new(TossX - Pace * since, Lane - i % 2 * 30);
            coin.Position = Vector2.Lerp(new(TossX, Lane + 160), Bank + new Vector2(30, 70), flight) + new Vector2(0, 420 * Hump(flight));
            (coin.Active, coin.Rotation) = (flight is > 0 and < 1, 360 * flight);
            fed += Phase(since, FlightSeconds, 0.25f);
            gulp += Hump(Phase(since, FlightSeconds, 0.25f));
        }

        _piggy.Picture = fed > 1 ? _full : _empty;
        // The part from fed is lasting growth, while gulp adds a passing squash, wider and
        // flatter.
        _piggy.Node.Scale = new Vector2(2.5f + 0.22f * fed) + new Vector2(0.3f, -0.15f) * gulp;
        _rays.Alpha = 0.75f + 0.05f * fed;
    }

    private static (Node, Node) Giver(int customer) =>
        (Actor(FigureScene.PersonRig, strTx.Move, $"Char_{customer}").Scaled(1.8f), Kit.Icon("icons/gold", 104));
}
