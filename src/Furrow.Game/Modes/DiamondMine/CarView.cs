/*
 * Copies one cart's load into its text, bar, pile and body picture; the view keeps no load of its
 * own, so Show must run again after each change.
 */
namespace Furrow.Game.Modes;

/// <summary>A cart on the rails, with its load.</summary>
public sealed class CarView : Component
{
    public required Button Button { get; init; }

    public required Image Body { get; init; }

    /// <summary>From empty to full.</summary>
    public required IReadOnlyList<Picture> Looks { get; init; }

    public required Node Pile { get; init; }

    public required ProgressBar Bar { get; init; }

    public required Label Load { get; init; }

    public required Pop Swell { get; init; }

    /// <summary>Where a miner stands to unload.</summary>
    public required Node LoadingPoint { get; init; }

    /// <summary>
    /// With a capacity of 100 the limits are about 28.6, 40 and 98, so 30 gives 2 and 99 gives 4;
    /// Looks therefore needs five pictures.
    /// </summary>
    public static int FillLevel(float load, float capacity) =>
        load <= 0 ? 0
        : load <= capacity / 3.5f ? 1
        : load <= capacity / 2.5f ? 2
        : load <= capacity / 1.02f ? 3
        : 4;

    public void Show(GD_CAR_DIAMOND_MINE car, int capacity)
    {
        Swell.Trigger();
        Load.Text = strTx.CountOfTotal.With(car.Diamond, capacity);
        Bar.Value = car.GetValue();
        Pile.Active = car.Diamond > 0;
        Body.Picture = Looks[FillLevel(car.Diamond, capacity)];
    }
}
