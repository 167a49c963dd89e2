namespace Furrow.Desktop.Services.Video;

/// <summary>A little film on the meadow. Each frame follows from the time alone, so a tip can be cut short and played again.</summary>
public abstract class FarmTip(string textKey) : IPlaceable
{
    /// <summary>The height of the meadow's lane, where figures walk.</summary>
    protected const float Lane = -400;

    public string TextKey => textKey;

    public Node Node { get; } = new(textKey);

    public abstract void Pose(float seconds);

    /// <summary>A figure that moves although the game is paused behind the video.</summary>
    internal static RigView Actor(string rig, string animation, params string[] skins)
    {
        var actor = Kit.Rig(rig, skins);
        actor.InRealTime = true;
        actor.Play(animation);
        return actor;
    }

    protected static RigView Farmer(string animation) => Actor(FigureScene.PersonRig, animation, "Char_base", "hat/base", "body/base");

    /// <summary>How far something that begins at <paramref name="start"/> has got, from 0 to 1.</summary>
    protected static float Phase(float seconds, float start, float length) => Math.Clamp((seconds - start) / length, 0, 1);

    /// <summary>Rises from 0 to 1 and falls back as the phase runs.</summary>
    protected static float Hump(float phase) => 4 * phase * (1 - phase);
}
