namespace Engine;

/// <summary>What a node is and holds. Each word returns the node, so that a template reads as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : INode
    {
        public T Named(string name) => node.Changed(target => target.Name = name);

        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                node.Object.AddChild(child);
            return node;
        }

        /// <summary>Adds a component to the node's object.</summary>
        public T With(Component component) => node.Changed(target => target.Add(component));

        /// <summary>Keeps the node in a field.</summary>
        public T Into(out T field) => field = node;

        /// <summary>Keeps the node's object in a field.</summary>
        public T IntoObject(out SceneObject field)
        {
            field = node.Object;
            return node;
        }

        /// <summary>Paints a picture over the node's whole rectangle, behind its children.</summary>
        public T Backed(Picture picture) => node.With(new Image(picture) { KeepsProportions = false });

        public T Shadowed(Color color, float drop, float blur) =>
            node.With(new ShadowFilter(color, new Vector2(0, -drop), blur));

        public T Clipped(float cornerRadius = 0) => node.With(new Mask(cornerRadius));

        public T Hittable() => node.Changed(target => target.IsHitTarget = true);

        public T Hidden() => node.Changed(target => target.Active = false);

        public T Faded(float alpha) => node.Changed(target => target.Alpha = alpha);

        public T Scaled(float scale) => node.Changed(target => target.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Changed(target => target.Rotation = degrees);

        /// <summary>Draws the node on a canvas of its own; see <see cref="SceneObject.SortOrder"/>.</summary>
        public T Sorted(int order) => node.Changed(target => target.SortOrder = order);

        internal T Changed(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
