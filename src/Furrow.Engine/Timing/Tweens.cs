namespace Furrow.Engine;

/// <summary>Starts tweens from a property's present value. A new one replaces the one running on the same property.</summary>
public static class Tweens
{
    private static readonly string[] Properties = [nameof(Node.Alpha), nameof(Node.Scale), nameof(Node.Position)];

    extension(Node node)
    {
        public Tween TweenAlpha(float to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Alpha), new Tween(node, Tweened.Alpha, new(node.Alpha, 0), new(to, 0), seconds, ease));

        public Tween TweenScale(float to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Scale), new Tween(node, Tweened.Scale, node.Scale, new(to), seconds, ease));

        public Tween TweenPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Position), new Tween(node, Tweened.Position, node.Position, to, seconds, ease));

        public Tween TweenWorldPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
            node.Start(nameof(Node.Position), new Tween(node, Tweened.WorldPosition, node.WorldPosition, to, seconds, ease));

        public void StopTweens()
        {
            foreach (var property in Properties)
                node.Scene.Scheduler.StopTween(node, property);
        }

        private Tween Start(string property, Tween tween) => node.Scene.Scheduler.Replace(property, tween);
    }
}
