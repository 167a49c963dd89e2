namespace Furrow.Game.Interface;

/// <summary>The kit's button.</summary>
public class RaisedButton(Tone tone) : Button
{
    private const float Lip = 12;
    private static readonly string[] Pictures = [.. Enum.GetNames<Tone>().Select(name => $"kit/button_{name.ToLowerInvariant()}")];

    private readonly Image _image = new(Art.Picture(Pictures[(int)tone]));
    private readonly Tone _usualTone = tone;

    public Tone Tone
    {
        get;
        set
        {
            if (field != value)
                _image.Picture = Art.Picture(Pictures[(int)value]);
            field = value;
        }
    } = tone;

    /// <summary>The top of the button, above its lip, where its content goes.</summary>
    public Node Face { get; } = new Node().Fill(0, 0, 0, Lip);

    /// <summary>Greys the button out but leaves it pressable, so that it can say what is missing.</summary>
    public void SetAffordable(bool isAffordable) => Tone = isAffordable ? _usualTone : Tone.Muted;

    /// <summary>Greys the button out and switches it off.</summary>
    public void SetAvailable(bool isAvailable) => SetAffordable(Interactable = isAvailable);

    protected override void Awake()
    {
        base.Awake();
        Node.Add(_image);
        Node.Adopt(Face);
    }
}
