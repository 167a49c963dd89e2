namespace Furrow.Engine;

/// <summary>A dressed, animated rig standing on its node's origin. It is posed only when drawn.</summary>
public sealed class RigView : Graphic
{
    private const float BlendSeconds = 0.12f;

    private Picture?[] _pictures = [];
    private Vector2[] _pivots = [];
    private Playback? _playing;
    private Playback? _previous;

    public RigView(Rig rig, params string[] skins)
    {
        Rig = rig;
        Dress(skins);
    }

    public Rig Rig { get; private set; }

    public IReadOnlyList<string> Skins { get; private set; } = [];

    /// <summary>The name of the animation playing; null in the rest pose.</summary>
    public string? Animation { get; private set; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool InRealTime { get; set; }

    public Color Tint { get; set; } = Color.White;

    private double Now => Time.Read(InRealTime);

    /// <summary>Combines skins: a later one replaces the parts that it shares with an earlier one.</summary>
    public void Dress(params string[] skins)
    {
        Skins = skins;

        // Figures change their looks often, so the arrays are kept for as long as the rig keeps its number of parts.
        var parts = Rig.Parts;
        if (_pictures.Length != parts.Length)
            (_pictures, _pivots) = (new Picture?[parts.Length], new Vector2[parts.Length]);
        for (var part = 0; part < parts.Length; part++)
            (_pictures[part], _pivots[part]) = (null, parts[part].Pivot);

        foreach (var name in skins)
        {
            var pieces = Rig.Skin(name).Pieces;
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                _pictures[piece.Part] = piece.Picture;
                _pivots[piece.Part] = piece.Pivot ?? _pivots[piece.Part];
            }
        }
    }

    /// <summary>Swaps the whole figure. It keeps its skins' names and its animation, which the new rig must also have.</summary>
    public void ChangeRig(Rig rig)
    {
        var animation = Animation;
        (Rig, Animation, _playing) = (rig, null, null);
        Dress([.. Skins]);
        if (animation is not null)
            Play(animation);
    }

    /// <summary>Blends into an animation, unless it is the one playing.</summary>
    public void Play(string animation, bool loop = true, float speed = 1)
    {
        if (animation == Animation)
            return;

        Animation = animation;
        _previous = _playing;

        // Each figure enters a loop at a point of its own, so that a crowd never blinks or steps in unison.
        var entry = loop ? Node.Id * 0.618034f % 1 : 0;
        _playing = new Playback(Rig.Animations[animation], Now, entry, speed, loop);
    }

    protected internal override void Draw(in Brush brush)
    {
        var parts = Rig.Parts;
        Span<float> pose = stackalloc float[parts.Length * RigAnimation.ChannelCount];
        Span<Matrix3x2> joints = stackalloc Matrix3x2[parts.Length];
        Span<float> alphas = stackalloc float[parts.Length];
        Pose(pose);

        foreach (var part in Rig.ParentsFirst)
        {
            var channels = pose[(part * RigAnimation.ChannelCount)..];
            var parent = parts[part].Parent;
            joints[part] = Joint(channels, _pivots[part]) * (parent < 0 ? Matrix3x2.Identity : joints[parent]);
            alphas[part] = channels[(int)Channel.Alpha] * (parent < 0 ? 1 : alphas[parent]);
        }

        for (var part = 0; part < parts.Length; part++)
        {
            if (_pictures[part] is { } picture)
                brush.Moved(joints[part]).Draw(picture, picture.ViewBox, Tint.Faded(alphas[part]));
        }
    }

    private void Pose(Span<float> pose)
    {
        if (_playing is not { } playing)
        {
            RigAnimation.Rest(Rig, pose);
            return;
        }

        playing.Sample(Now, pose);
        var blend = (float)(Now - playing.Start) / BlendSeconds;
        if (blend >= 1 || _previous is not { } previous)
            return;

        Span<float> before = stackalloc float[pose.Length];
        previous.Sample(Now, before);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = float.Lerp(before[i], pose[i], blend);
    }

    private static Matrix3x2 Joint(ReadOnlySpan<float> channels, Vector2 pivot) =>
        Matrix3x2.CreateScale(channels[(int)Channel.ScaleX], channels[(int)Channel.ScaleY], pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(channels[(int)Channel.Rotate]), pivot)
        * Matrix3x2.CreateTranslation(channels[(int)Channel.X], channels[(int)Channel.Y]);

    private readonly record struct Playback(RigAnimation Animation, double Start, float Entry, float Speed, bool Loops)
    {
        public void Sample(double now, Span<float> pose)
        {
            var time = (now - Start) * Speed + Entry * Animation.Length;
            Animation.Sample((float)(Loops ? time % Animation.Length : time), pose);
        }
    }
}
