namespace Furrow.Desktop.Services;

internal static class Overlay
{
    /// <summary>A layer for a service's own screen, above all of the game and out of reach of its tutorials.</summary>
    public static Node Create(string name) =>
        Scene.Current.Camera.Adopt(new Node(name) { IsSortGroup = true, IgnoresOnlyTarget = true })
            .Fill().Sorted(Layers.Outside).Blocking();
}
