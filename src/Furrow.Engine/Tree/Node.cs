using System.Runtime.InteropServices;

namespace Furrow.Engine;

/// <summary>An object of the scene: a box in a tree, with components that give it a look and a behaviour.</summary>
public sealed partial class Node(string name = "") : IPlaceable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Layout? _layout;

    public Scene Scene { get; } = Scene.Current;

    /// <summary>For people reading a log or a failed test; nothing is looked up by it.</summary>
    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>An inactive node, with all below it, is not drawn, updated, laid out or pressed.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?._layout?.Arrange();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Multiplies the opacity of everything from here down.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// While this node is see-through, it and all below it are composed first and then faded as one picture, so that nothing
    /// behind shows through one part more than through another, nor one part through another.
    /// </summary>
    public bool FadesAsOne { get; set; }

    /// <summary>Makes this a canvas: it and all below it draw, and take presses, above everything of a lower order.</summary>
    public int? SortOrder { get; set; }

    /// <summary>The canvases below this canvas sort only among themselves.</summary>
    public bool IsSortGroup { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>A press inside this node's box goes no further back.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, presses pass through everything from here down.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Buttons from here down can be pressed even while <see cref="Pointer.OnlyTarget"/> is another.</summary>
    public bool IgnoresOnlyTarget { get; set; }

    public Graphic? Graphic { get; private set; }

    Node IPlaceable.Node => this;

    internal int Id { get; } = Scene.Current.NextNodeId();

    internal static Node CreateRoot() => new("root") { ActiveInHierarchy = true };

    public Node Child(string name) => Adopt(new Node(name));

    /// <summary>Makes a node the last, and so frontmost, child. It keeps its local position.</summary>
    public T Adopt<T>(T placeable) where T : IPlaceable
    {
        var child = placeable.Node;
        child.Parent?.Release(child);
        child.Parent = this;
        _children.Add(child);
        child.FitToParent();
        child.RefreshActivity();
        _layout?.Arrange();
        return placeable;
    }

    /// <summary>Switches the node off and on, which restarts whatever plays when it appears.</summary>
    public void Replay()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Drops the children for good, with their delayed calls, routines and tweens.</summary>
    public void Clear()
    {
        foreach (var child in _children.ToArray())
        {
            Release(child);
            child.RefreshActivity();
            foreach (var node in child.Descendants())
            {
                Scene.Scheduler.Cancel(job => job.Owner == node);
                node._components.ForEach(component => component.OnDestroyed());
            }
        }
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Node = this;
        Graphic = component as Graphic ?? Graphic;
        _layout = component as Layout ?? _layout;
        if (component is Flourish flourish)
            (_flourishes ??= []).Add(flourish);
        if (component is Behaviour behaviour)
            Scene.Register(behaviour);

        component.Awake();
        if (ActiveInHierarchy)
            component.OnEnabled();
        return component;
    }

    public T? Get<T>() where T : Component => _components.OfType<T>().FirstOrDefault();

    /// <summary>This node and all below it, active or not.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>This node, its parent and so on up to the root.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The order of the canvas that this node sorts by against everything outside its own canvas or sorting group.</summary>
    public int Layer()
    {
        // The outermost sorting group decides, else the nearest canvas.
        int? canvas = null, group = null;
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.SortOrder is not { } order)
                continue;
            canvas ??= order;
            if (node.IsSortGroup)
                group = order;
        }

        return group ?? canvas ?? 0;
    }

    public override string ToString() => string.Join(" > ", Ancestors().Reverse().Select(node => node.Name).Where(name => name != ""));

    private void Release(Node child)
    {
        _children.Remove(child);
        child.Parent = null;
        _layout?.Arrange();
    }

    private void RefreshActivity()
    {
        var active = Active && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        for (var i = 0; i < _components.Count; i++)
        {
            if (active)
                _components[i].OnEnabled();
            else
                _components[i].OnDisabled();
        }

        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }
}
