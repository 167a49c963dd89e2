namespace Furrow.Engine;

/// <summary>Starts tweens from a property's present value. A new one replaces the one running on the same property.</summary>
public static class Tweens
{
    private static readonly string[] Properties = [nameof(Node.Alpha), nameof(Node.Scale), nameof(Node.Position)];

    extension(Node node)
    {
        public Tween TweenAlpha(float to, float seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.Alpha;
            return node.Start(nameof(Node.Alpha), seconds, ease, t => node.Alpha = float.Lerp(from, to, t));
        }

        public Tween TweenScale(float to, float seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.Scale;
            return node.Start(nameof(Node.Scale), seconds, ease, t => node.Scale = Vector2.Lerp(from, new(to), t));
        }

        public Tween TweenPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.Position;
            return node.Start(nameof(Node.Position), seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));
        }

        public Tween TweenWorldPosition(Vector2 to, float seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.WorldPosition;
            return node.Start(nameof(Node.Position), seconds, ease, t => node.WorldPosition = Vector2.Lerp(from, to, t));
        }

        public void StopTweens()
        {
            foreach (var property in Properties)
                node.Scene.Scheduler.StopTween(node, property);
        }

        private Tween Start(string property, float seconds, Ease ease, Action<float> apply) =>
            node.Scene.Scheduler.Replace(property, new Tween(node, seconds, ease, apply));
    }
}
