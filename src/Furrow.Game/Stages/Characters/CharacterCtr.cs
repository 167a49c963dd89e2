namespace Furrow.Game.Stages;

/// <summary>A figure that walks: it faces the way it goes, and draws in front of whatever stands higher on the screen.</summary>
public abstract class CharacterCtr : Behaviour
{
    /// <summary>How near a point a walking figure has reached it, in world units.</summary>
    public const float ArrivalRadius = 0.1f;

    private float _xCheck;

    /// <summary>On a child of its own, which is mirrored to face right.</summary>
    public required RigView Figure { get; init; }

    /// <summary>World units a second.</summary>
    public float _speed { get; protected set; } = 1.5f;

    protected IReadOnlyList<Vector2> _path { get; set; } = [];

    protected int _stepPathCurrent { get; set; }

    public void SetPos(Vector2 pos)
    {
        WorldPosition = pos;
        _xCheck = pos.X;
        SetOrderLayer();
    }

    protected sealed override void Update() => RunStatus();

    /// <summary>One frame of the figure's own state machine.</summary>
    protected abstract void RunStatus();

    protected virtual void SetOrderLayer() => Node.SortOrder = Layers.ByHeight(Layers.Figures, WorldPosition.Y);

    protected void SetLoadPaths(IReadOnlyList<Vector2> path, int step = 0) => (_path, _stepPathCurrent) = (path, step);

    protected void SetAnimStartus(string spName) => Figure.Play(spName);

    protected void SetSkin(string name) => Figure.Dress(name);

    /// <summary>Takes one step toward a point. True, with no step, when the figure is already there.</summary>
    protected bool Moves(Vector2 target)
    {
        var position = WorldPosition;
        if (Vector2.Distance(position, target) <= ArrivalRadius)
            return true;

        SetOrderLayer();
        SetAnimStartus(strTx.Move);
        CheckSetFace(position.X);
        WorldPosition = position.MoveTowards(target, _speed * Time.Delta);
        return false;
    }

    /// <summary>Follows the route, passing one point a frame at most. True when the last has been passed.</summary>
    protected bool GoToTargets() => Moves(_path[_stepPathCurrent]) && ++_stepPathCurrent == _path.Count;

    /// <summary>Wanders among the points of the route.</summary>
    protected virtual void FreeMove()
    {
        if (Moves(_path[_stepPathCurrent]))
            FinishFreeMove();
    }

    protected virtual void FinishFreeMove()
    {
        PickNextPoint();
        _speed = Random.Range(0.3f, 0.8f);
    }

    protected void PickNextPoint() => _stepPathCurrent = Random.Range(0, _path.Count);

    private void CheckSetFace(float x)
    {
        // Rounding alone must not turn a figure that walks straight up or down.
        if (MathF.Abs(x - _xCheck) < 1e-4f)
            return;
        var scale = Vector2.Abs(Figure.Node.Scale);
        Figure.Node.Scale = x > _xCheck ? scale with { X = -scale.X } : scale;
        _xCheck = x;
    }
}
