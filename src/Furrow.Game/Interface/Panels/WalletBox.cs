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

        // Gold changes with every icon that lands, its four digits far less often: a string is made only for new text.
        Span<char> text = stackalloc char[FScript.NumberLength];
        var shown = text[..FScript.FormatNumber(Math.Round(amount), text)];
        if (!shown.SequenceEqual(Amount.Text))
            Amount.Text = new string(shown);
    }
}
