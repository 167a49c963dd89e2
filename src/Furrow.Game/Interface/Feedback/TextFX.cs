/*
 * Takes a label from a pool, sets its text and look, and lets three tweens pop, lift and fade it
 * before it is switched off.
 */
namespace Furrow.Game.Interface;

/// <summary>Numbers that float up from where something was earned.</summary>
public sealed class TextFX : Controller<TextFX>
{
    public const int Count = 10;

    private const float Seconds = 1.1f;
    private const float Rise = 130;
    private static readonly Color GoldColor = Color.Hex("#FFAE00");

    public required Pool<Label> Numbers { get; init; }

    public void Show(Vector2 position, long number, TEXT_TYPE type, int size, OrderLayerType orderType)
    {
        var label = Numbers.CallObj(position);
        label.Style = label.Style with { Size = size, Color = type == TEXT_TYPE.Gold ? GoldColor : Color.White };
        label.Text = CharTx.Plus + FScript.FormatNumber(number);

        // Sort order, alpha and scale are set on each showing, because the last one ended with
        // alpha 0 and a grown scale.
        var node = label.Node;
        var isOnFarm = orderType == OrderLayerType.CreateFromChar;
        (node.SortOrder, node.Alpha, node.Scale) = (isOnFarm ? Layers.FarmNumbers : Layers.WindowEffects, 1, new Vector2(0.2f));
        // Starts half a rise above the given point, so it ends 195 above it.
        node.Position += new Vector2(0, Rise / 2);
        node.TweenScale(isOnFarm ? 0.55f : 0.85f, Seconds / 4, Ease.OutBack);
        node.TweenPosition(node.Position + new Vector2(0, Rise), Seconds);
        // Fades from about 0.73 s to 1.1 s, ending together with the rise.
        node.TweenAlpha(0, Seconds / 3).Delayed(Seconds * 2 / 3).Then(() => node.Active = false);
    }
}
