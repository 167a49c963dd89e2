namespace Furrow.Game.Core;

/// <summary>The shipped pictures and rigs, by name.</summary>
public static class Art
{
    public static Picture Picture(string name) => Scene.Current.Device.Content.Picture(name);

    public static Rig Rig(string name) => Scene.Current.Device.Content.Rig(name);
}
