namespace Tarrowin.Content.UI;

/// <summary>Where a UI object goes in its parent. Offsets are to its pivot, which is its middle unless changed.</summary>
public static class Placing
{
    extension(SceneObject item)
    {
        public SceneObject Sized(float width, float height)
        {
            item.Rect.SizeDelta = new Vector2(width, height);
            return item;
        }

        /// <summary>Hangs it from one of the parent's <see cref="Anchor"/> points; x is to the right and y is up.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Rect.AnchorMin = item.Rect.AnchorMax = anchor;
            item.Rect.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        public SceneObject FromCenter(float x, float y) => item.Pinned(Anchor.Center, x, y);

        public SceneObject FromTop(float distance, float x = 0) => item.Pinned(Anchor.Top, x, -distance);

        public SceneObject FromBottom(float distance, float x = 0) => item.Pinned(Anchor.Bottom, x, distance);

        public SceneObject FromLeft(float distance, float y = 0) => item.Pinned(Anchor.Left, distance, y);

        public SceneObject FromRight(float distance, float y = 0) => item.Pinned(Anchor.Right, -distance, y);

        public SceneObject Pivoted(Vector2 pivot)
        {
            item.Rect.Pivot = pivot;
            return item;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public SceneObject Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float bottom, float right, float top)
        {
            var (rect, near, far) = (item.Rect, new Vector2(left, bottom), new Vector2(right, top));
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Anchor.BottomLeft, Anchor.TopRight, -(near + far));
            rect.AnchoredPosition = near + rect.SizeDelta * rect.Pivot;
            return item;
        }

        /// <summary>A strip as wide as the parent, hanging from its top edge.</summary>
        public SceneObject AcrossTop(float height) => item.Across(Anchor.Top, height);

        public SceneObject AcrossBottom(float height) => item.Across(Anchor.Bottom, height);

        /// <summary>Keeps it out of the row or column that its parent makes.</summary>
        public SceneObject OutsideLayout() => item.With(new LayoutItem { IsIgnored = true });

        /// <summary>Hands over the first component of this kind on it or under it, for a view's field.</summary>
        public SceneObject Keep<T>(out T component) where T : class
        {
            component = item.GetInChildren<T>(includeInactive: true);
            return item;
        }

        public SceneObject KeepRect(out UiRect rect)
        {
            rect = item.Rect;
            return item;
        }

        private SceneObject Across(Vector2 edge, float height)
        {
            item.Pinned(edge).Pivoted(edge).Sized(0, height);
            (item.Rect.AnchorMin, item.Rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            return item;
        }
    }
}
