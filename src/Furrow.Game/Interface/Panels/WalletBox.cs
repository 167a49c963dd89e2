namespace Furrow.Game.Interface;

/// <summary>One currency counter of the top bar.</summary>
public sealed class WalletBox : Component
{
    public required Node Icon { get; init; }
    public required Label Amount { get; init; }
    public required Pop Swell { get; init; }

    public void Show(float amount)
    {
        Swell.Trigger();
        Amount.Text = FScript.FormatNumber(Math.Round(amount));
    }
}
