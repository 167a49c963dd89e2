/*
 * Hands tweens to the scene's scheduler under a property-name key, with the start value read once,
 * at the call. A delay added afterwards does not refresh that value. A tween replaced midway
 * leaves the property where it stood, and its callback does not run.
 */
namespace Furrow.Engine;

/// <summary>Starts tweens from a property's present value. A new one replaces the one running on the same property.</summary>
public static class Tweens
{
    private static readonly string[] Properties = [nameof(Node.Alpha), nameof(Node.Scale), nameof(Node.Position)];

    extension(Node node)
    {
        public Tween TweenAlpha(float to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Alpha), Tweened.Alpha, new(node.Alpha, 0), new(to, 0), seconds, ease);

        // The one number sets both axes: a node scaled (2, 1) and sent to 1 ends at (1, 1).
        public Tween TweenScale(float to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Scale), Tweened.Scale, node.Scale, new(to), seconds, ease);

        public Tween TweenPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Position), Tweened.Position, node.Position, to, seconds, ease);

        // Shares its key with TweenPosition, since both move the node; starting either stops the
        // other.
        public Tween TweenWorldPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Position), Tweened.WorldPosition, node.WorldPosition, to, seconds, ease);

        public void StopTweens()
        {
            foreach (var property in Properties)
                node.Scene.Scheduler.StopTween(node, property);
        }

        private Tween Start(string key, Tweened property, Vector2 from, Vector2 to, float seconds, Ease ease) =>
            node.Scene.Scheduler.Replace(key, node, property, from, to, seconds, ease);
    }
}
