namespace Furrow.Engine;

/// <summary>The visible part of a node. A node has one at most, drawn below its children.</summary>
public abstract class Graphic : Component
{
    protected internal abstract void Draw(in Brush brush);
}
