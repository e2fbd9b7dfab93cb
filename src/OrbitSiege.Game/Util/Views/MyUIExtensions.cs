namespace OrbitSiege;

public static class MyUIExtensions
{
    extension(AnchoredRect lineRect)
    {
        /// <summary>Lays a bar whose pivot is at its left end between two points of its parent.</summary>
        /// <param name="width">Its thickness, which otherwise stays as it is.</param>
        public void DrawUILine(Vector2 position1, Vector2 position2, float? width = null)
        {
            lineRect.Size = new Vector2(Vector2.Distance(position1, position2), width ?? lineRect.Height);
            lineRect.Object.LocalPosition = position1.WithZ();
            lineRect.Object.LocalAngle = (position2 - position1).Heading;
        }

        /// <summary>Covers another rectangle, with the pivot in the middle.</summary>
        public void CopySizeOf(AnchoredRect copyOf)
        {
            lineRect.Pivot = lineRect.AnchorMin = lineRect.AnchorMax = Anchor.Center;
            lineRect.Size = copyOf.Size;
            lineRect.Object.Position = copyOf.Object.Position;
            lineRect.Object.LocalPosition += copyOf.Bounds.Center.WithZ();
        }
    }

    extension(Image image)
    {
        public void FadeIn(float time, float delay = 0, Action? callback = null, Ease ease = Ease.Linear)
        {
            image.Color = image.Color.Fade(0);
            image.TweenAlpha(1, time).With(ease).After(delay).OnComplete(callback);
        }

        public void FadeOut(float time, float delay = 0, Action? callback = null, Ease ease = Ease.Linear) =>
            image.TweenAlpha(0, time).With(ease).After(delay).OnComplete(callback);
    }

    extension(SceneObject piece)
    {
        /// <param name="speed">In seconds for each cell.</param>
        /// <param name="scaleTo">Reached over the same time, but without the delay and the ease.</param>
        public void MoveTo(
            Point to,
            float speed,
            float delay = 0,
            Action? callback = null,
            Ease ease = Ease.Linear,
            Vector2? scaleTo = null
        )
        {
            var seconds = Maths.Divide(piece.LocalPosition.magnitude2(to.GetPos()), Point.PointSize) * speed;
            piece.TweenLocalPosition(to.GetPos(), seconds).With(ease).After(delay).OnComplete(callback);
            if (scaleTo is { } scale)
                piece.TweenScale(scale.WithZ(), seconds);
        }

        public void MoveTo(
            Point from,
            Point to,
            float speed,
            float delay = 0,
            Action? callback = null,
            Ease ease = Ease.Linear,
            Vector2? scaleTo = null
        )
        {
            piece.LocalPosition = from.GetPos();
            piece.MoveTo(to, speed, delay, callback, ease, scaleTo);
        }
    }
}
