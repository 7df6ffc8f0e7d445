namespace SecondHelping.Engine;

/// <summary>The words that templates are written in. Each returns its subject, so one reads like its tree.</summary>
public static class TreeBuilding
{
    extension<T>(T element)
        where T : ISceneElement
    {
        // Listed children come on the stack, since effects are built at every tap; a sequence still may be lazy.
        public T Holding(params ReadOnlySpan<ISceneElement> children)
        {
            if (children.Length > 0)
                element.Object.MakeRoomForChildren(children.Length);
            foreach (var child in children)
                child.Object.SetParent(element.Object);
            return element;
        }

        public T Holding(IEnumerable<ISceneElement> children)
        {
            foreach (var child in children)
                child.Object.SetParent(element.Object);
            return element;
        }

        /// <summary>Adds further components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Object.Add(component);
            return element;
        }

        public T With(IEnumerable<Component> components)
        {
            foreach (var component in components)
                element.Object.Add(component);
            return element;
        }

        /// <summary>Gives a name to a node in the middle of a tree, to bind it to a field afterwards.</summary>
        public T As(out T named) => named = element;

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        public T Tagged(string tag)
        {
            element.Object.Tag = tag;
            return element;
        }

        public T Inactive()
        {
            element.Object.Active = false;
            return element;
        }

        public T Moved(float x, float y, float z) => element.Moved(new Vector3(x, y, z));

        public T Moved(Vector3 localPosition)
        {
            element.Object.LocalPosition = localPosition;
            return element;
        }

        public T Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            element.Object.LocalEuler = new Vector3(pitch, yaw, roll);
            return element;
        }

        public T Scaled(float scale) => element.Scaled(new Vector3(scale));

        public T Scaled(Vector3 scale)
        {
            element.Object.LocalScale = scale;
            return element;
        }
    }
}
