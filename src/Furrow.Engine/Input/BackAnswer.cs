namespace Furrow.Engine;

/// <summary>
/// What the back key does to something that has no close button, such as a box that a tap beside it puts away. Like a button
/// that answers the key, it answers only while it is the frontmost of them that a press could reach (<see cref="Pointer.BackTarget"/>).
/// </summary>
public sealed class BackAnswer(Action answer) : Component
{
    internal void Answer() => answer();
}
