namespace Furrow.Engine;

/// <summary>A node or one of its components, so that either can be placed and shown.</summary>
public interface IPlaceable
{
    Node Node { get; }
}
