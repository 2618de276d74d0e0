namespace Scuffle.Engine;

/// <summary>Lets a layout read as one nested declaration.</summary>
public static class Building
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Hands the element out from the middle of a declaration, for wiring.</summary>
        public T Keep(out T kept) => kept = element;
    }

    extension<T>(T node)
        where T : SceneObject
    {
        /// <summary>Adds children. A behaviour on no object yet is added to this one; any other brings its own.</summary>
        public T With(params IEnumerable<Element> parts)
        {
            foreach (var part in parts)
            {
                if (part is Behaviour { IsAttached: false } behaviour)
                    node.Add(behaviour);
                else
                    part.Object.SetParent(node);
            }

            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>A widget's offset from its anchor, or any other object's local position.</summary>
        public T At(float x, float y)
        {
            node.Offset = new Vector2(x, y);
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.LocalScale = new Vector2(x, y);
            return node;
        }

        public T Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Sorted(SortLayer layer, int order = 0) => node.Sorted(new Sorting(layer, order));

        public T Sorted(Sorting sorting)
        {
            node.Sorting = sorting;
            return node;
        }

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }
}
