namespace Furrow.Engine;

/// <summary>One run of a game: the tree of nodes, its time, its pending work and its pointer.</summary>
public sealed class Scene
{
    private readonly List<Behaviour> _behaviours = [];
    private int _lastNodeId;

    /// <summary>Starts an empty scene, to which all nodes made from now on belong.</summary>
    public Scene(Device device)
    {
        Current = this;
        Device = device;
        Root = Node.CreateRoot();
        Camera = Root.Child("camera");
        Pointer = new Pointer(this);
        MatchScreen(height: 1);
    }

    public static Scene Current { get; private set; } = null!;

    public Device Device { get; }

    public Node Root { get; }

    /// <summary>Its box is what the screen shows. Nodes below it are fixed to the screen.</summary>
    public Node Camera { get; }

    public GameTime Time { get; } = new();

    public Pointer Pointer { get; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Sizes the canvas: 0 keeps the reference width on any screen, 1 the reference height.</summary>
    public void MatchScreen(float height)
    {
        var fit = Units.ReferenceCanvas / Device.Screen;
        Camera.Size = Device.Screen * float.Lerp(fit.X, fit.Y, height);
    }

    /// <summary>One frame: the pointer, then each active behaviour in order of creation, then delayed calls, routines and tweens.</summary>
    public void Step(float seconds, PointerState pointer)
    {
        Time.Advance(seconds);
        Pointer.Update(pointer);
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i].Node.ActiveInHierarchy)
                _behaviours[i].Tick();
        }

        Scheduler.Run(Time);
    }

    public void Draw(DrawList list)
    {
        var eye = Camera.ToWorld(Vector2.Zero);
        list.Begin(Camera.Size);
        new Brush
        {
            List = list,
            Transform = Matrix3x2.CreateTranslation(Camera.Size / 2 - new Vector2(eye.X, -eye.Y)),
            Alpha = 1,
            Clip = new Rect(Vector2.Zero, Camera.Size),
        }.Paint(Root);
        list.End();
    }

    internal int NextNodeId() => ++_lastNodeId;

    internal void Register(Behaviour behaviour) => _behaviours.Add(behaviour);
}
