namespace OrbitSiege.Scenes;

/// <summary>Adjusts a piece of the <see cref="Kit"/> in the middle of a declaration. Give a size before a place.</summary>
public static class Placement
{
    extension(SceneObject piece)
    {
        /// <summary>A side of 0 is left to the content, or to the row or column.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = piece.Rect ?? piece.Add(new AnchoredRect());
            (rect.AnchorMin, rect.AnchorMax, rect.SizeOffset) = (rect.Pivot, rect.Pivot, new(width, height));
            return piece;
        }

        public SceneObject Wide(float width) => piece.Sized(width, piece.DeclaredSize.Y);

        public SceneObject Tall(float height) => piece.Sized(piece.DeclaredSize.X, height);

        /// <summary>Takes a share of the spare length of its row or column.</summary>
        public SceneObject Flex(float share = 1)
        {
            piece.Slot.Flex = share;
            return piece;
        }

        /// <summary>Pins the piece to an <see cref="Anchor"/> of its parent, outside any row or column.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Pin(AnchoredRect.At(anchor, piece.DeclaredSize, new(x, y)));

        /// <summary>Lays the piece along a side of its parent, outside any row or column.</summary>
        public SceneObject Along(Vector2 side, Edges margin = default)
        {
            var thickness = side.X == Anchor.Center.X ? piece.DeclaredSize.Y : piece.DeclaredSize.X;
            return piece.Pin(AnchoredRect.Along(side, thickness, margin));
        }

        /// <summary>Spreads the piece over its parent, outside any row or column. A negative margin reaches beyond it.</summary>
        public SceneObject Filling(Edges margin = default) => piece.Pin(AnchoredRect.Fill(margin));

        /// <summary>Of a row, column or grid: the room between its edge and its children.</summary>
        public SceneObject Padded(Edges padding)
        {
            piece.Get<LayoutGroup>().Padding = padding;
            return piece;
        }

        /// <summary>Of a row or column: the room between its children.</summary>
        public SceneObject Spaced(float gap)
        {
            piece.Get<LineLayout>().Spacing = gap;
            return piece;
        }

        /// <summary>Gathers the text of a label, or the children of a row, column or grid, at an <see cref="Anchor"/>.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            piece.Find<Label>()?.Alignment = anchor;
            piece.Find<LayoutGroup>()?.Alignment = anchor;
            return piece;
        }

        public SceneObject Tinted(Color color)
        {
            piece.Get<Graphic>().Color = color;
            return piece;
        }

        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        /// <summary>Inactive until a component shows it.</summary>
        public SceneObject Hidden()
        {
            piece.Active = false;
            return piece;
        }

        /// <summary>Hands out the piece's first component of a class, so that a later component can be wired to it.</summary>
        public SceneObject Expose<T>(out T component)
            where T : Component
        {
            component = piece
                .SelfAndDescendants(includeInactive: true)
                .SelectMany(it => it.Components)
                .OfType<T>()
                .First();
            return piece;
        }

        /// <summary>Hands out a component of the object of that name within the piece.</summary>
        public SceneObject Expose<T>(string name, out T component)
            where T : Component
        {
            component = piece.SelfAndDescendants(includeInactive: true).First(it => it.Name == name).Get<T>();
            return piece;
        }

        private Vector2 DeclaredSize =>
            piece.Rect is { } rect && rect.AnchorMin == rect.AnchorMax ? rect.SizeOffset : default;

        private LayoutItem Slot => piece.Find<LayoutItem>() ?? piece.Add(new LayoutItem());

        private SceneObject Pin(AnchoredRect place)
        {
            piece.Slot.Ignored = true;
            var rect = piece.Rect!;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
            (rect.SizeOffset, rect.AnchoredPosition) = (place.SizeOffset, place.AnchoredPosition);

            // No group measures a pinned piece, so a side that is neither given nor stretched follows the content.
            var length = place.AnchorMax - place.AnchorMin + Vector2.Abs(place.SizeOffset);
            if (piece.Find<SizeFitter>() is not null || length.X == 0 || length.Y == 0)
            {
                var fitter = piece.Find<SizeFitter>() ?? piece.Add(new SizeFitter());
                (fitter.FitsWidth, fitter.FitsHeight) = (length.X == 0, length.Y == 0);
            }
            return piece;
        }
    }
}
