namespace SecondHelping.Engine;

/// <summary>
/// The words that place a piece of interface in its parent. Offsets run right and up; margins run inward.
/// </summary>
public static class Placing
{
    extension<T>(T element)
        where T : ISceneElement
    {
        /// <summary>Puts its own corner or edge at the same one of its parent, moved by the offset.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => element.Pinned(anchor, anchor, new Vector2(x, y));

        /// <summary>
        /// Puts its centre at a point of its parent, moved by the offset: for badges and things that pop.
        /// </summary>
        public T CentredAt(Anchor anchor, float x = 0, float y = 0) =>
            element.Pinned(anchor, Anchor.Centre, new Vector2(x, y));

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height)
        {
            element.Object.Frame.ExtraSize = new Vector2(width, height);
            return element;
        }

        /// <summary>
        /// Chooses the point that it turns and scales about. Once placed and sized, it stays where it is.
        /// </summary>
        public T Pivoted(Anchor pivot)
        {
            var frame = element.Object.Frame;
            var (min, max) = (frame.OffsetMin, frame.OffsetMax);
            frame.Pivot = pivot;
            frame.SetOffsets(min, max);
            return element;
        }

        public T Filling() => element.Filling(0);

        public T Filling(float margin) => element.Filling(margin, margin);

        public T Filling(float horizontal, float vertical) =>
            element.Filling(horizontal, vertical, horizontal, vertical);

        public T Filling(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Stretched(Anchor.BottomLeft, Anchor.TopRight, new Vector2(left, bottom), new Vector2(-right, -top));

        /// <summary>
        /// A strip across its parent, <paramref name="inset"/> from the top, with a margin at both ends.
        /// </summary>
        public T AlongTop(float height, float inset = 0, float margin = 0) => element
            .Stretched(Anchor.TopLeft, Anchor.TopRight, new(margin, -inset - height), new(-margin, -inset))
            .Pivoted(Anchor.Top);

        public T AlongBottom(float height, float inset = 0, float margin = 0) => element
            .Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(margin, inset), new(-margin, inset + height))
            .Pivoted(Anchor.Bottom);

        public T AlongLeft(float width) =>
            element.Stretched(Anchor.BottomLeft, Anchor.TopLeft, Vector2.Zero, new(width, 0)).Pivoted(Anchor.Left);

        private T Pinned(Anchor anchor, Anchor pivot, Vector2 offset)
        {
            var frame = element.Object.Frame;
            (frame.AnchorMin, frame.AnchorMax, frame.Pivot, frame.AnchoredPosition) = (anchor, anchor, pivot, offset);
            return element;
        }

        private T Stretched(Anchor min, Anchor max, Vector2 offsetMin, Vector2 offsetMax)
        {
            var frame = element.Object.Frame;
            (frame.AnchorMin, frame.AnchorMax) = (min, max);
            frame.SetOffsets(offsetMin, offsetMax);
            return element;
        }
    }
}
