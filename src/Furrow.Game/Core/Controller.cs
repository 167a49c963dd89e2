namespace Furrow.Game.Core;

/// <summary>A component of which a scene has one, reached from anywhere through <see cref="ins"/>.</summary>
public abstract class Controller<TSelf> : Behaviour where TSelf : Controller<TSelf>
{
    protected Controller() => ins = (TSelf)this;

    public static TSelf ins { get; private set; } = null!;
}
