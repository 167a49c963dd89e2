namespace Furrow.Game.Stages;

/// <summary>A crop plot: bare for half its growth, then sprouting, half grown and ripe.</summary>
/// <param name="pictures">The bare plot and the three growth pictures.</param>
public sealed class SLOT_AGRICULTURAL(Image plot, Picture[] pictures, ProgressBar bar, Vector2 posFarmer)
    : SLOT_ITEMS_ORIGIN(bar, posFarmer)
{
    // On a scale where a half leaves the picture as it was drawn.
    private const float Plain = 0.5f;
    private const float Highlighted = 0.6f;

    private int _step;
    private float _fTemp;

    public Image Plot => plot;

    public void SetHilight(bool isHightLight)
    {
        var brightness = (isHightLight ? Highlighted : Plain) / Plain;
        plot.Tint = new Color(brightness, brightness, brightness);
    }

    protected override void ShowStarted() => (_step, _fTemp) = (0, 0);

    protected override void ShowGrowing(float seconds)
    {
        _fTemp += seconds;
        if (_step < pictures.Length && _fTemp >= _timeGrowthMax / pictures.Length)
            (plot.Picture, _fTemp) = (pictures[_step++], 0);
    }

    protected override void ShowGrown()
    {
        base.ShowGrown();
        plot.Picture = pictures[^1];
    }

    protected override void ShowEmpty() => plot.Picture = pictures[0];
}
