namespace Furrow.Engine;

/// <summary>Chainable set-up, so that a builder reads like a picture of what it builds.</summary>
public static class Placement
{
    extension<T>(T item) where T : IPlaceable
    {
        public T At(float x, float y) => item.Set(node => node.Position = new(x, y));

        public T AtWorld(Vector2 units) => item.Set(node => node.WorldPosition = units);

        /// <summary>Puts a point of this box on the same point of the parent's, offset by x and y.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => item.Set(node => node.Anchor = anchor).At(x, y);

        public T Sized(float width, float height) => item.Set(node => node.Size = new(width, height));

        public T Sized(float side) => item.Sized(side, side);

        public T Fill(float margin = 0) => item.Set(node => node.Margins = new Insets(margin));

        public T Fill(float left, float top, float right, float bottom) => item.Set(node => node.Margins = new(left, top, right, bottom));

        public T Scaled(float scale) => item.Set(node => node.Scale = new(scale));

        public T Rotated(float degrees) => item.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.Set(node => node.Alpha = alpha);

        /// <inheritdoc cref="Node.FadesAsOne"/>
        public T FadingAsOne() => item.Set(node => node.FadesAsOne = true);

        public T Sorted(int order) => item.Set(node => node.SortOrder = order);

        public T Named(string name) => item.Set(node => node.Name = name);

        public T Hidden() => item.Set(node => node.Active = false);

        public T Blocking() => item.Set(node => node.BlocksPointer = true);

        public T Clipping() => item.Set(node => node.ClipsChildren = true);

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<IPlaceable> children)
        {
            foreach (var child in children)
                item.Node.Adopt(child);
            return item;
        }

        /// <summary>Adds a component and goes on with the item.</summary>
        public T And(Component component) => item.Set(node => node.Add(component));

        /// <summary>Keeps a reference from the middle of a nested expression.</summary>
        public T Out(out T reference) => reference = item;

        private T Set(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
