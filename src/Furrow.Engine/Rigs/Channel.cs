namespace Furrow.Engine;

/// <summary>What an animation can change about a part. A pose holds these six numbers for each part, in this order.</summary>
internal enum Channel
{
    X,
    Y,
    Rotate,
    ScaleX,
    ScaleY,
    Alpha,
}
