namespace OrbitSiege;

/// <summary>A search for the nearest target. Of two that are equally near, the earlier is taken.</summary>
/// <param name="facing">The angle of the searcher, who looks along its own y axis.</param>
/// <param name="cone">The whole width of the view in degrees. With 0 or less, as with 360, it sees all round.</param>
internal readonly struct Sight(Vector2 root, float facing = 0, float cone = 0)
{
    /// <returns>-1 when none is in view.</returns>
    public int IndexOfNearest<T>(IReadOnlyList<T> targets, Func<T, Vector2> placeOf)
    {
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (int i = 0, count = targets.Count; i < count; i++)
        {
            var place = placeOf(targets[i]);
            var distance = Vector2.DistanceSquared(root, place);
            if (distance < least && Sees(place))
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    public int IndexOfNearest(IReadOnlyList<Vector2> places) => IndexOfNearest(places, static place => place);

    public int IndexOfNearest(IReadOnlyList<Component> targets) =>
        IndexOfNearest(targets, static target => target.Object.Position.XY);

    private bool Sees(Vector2 place) =>
        cone is <= 0 or >= 360 || root.WithZ().GetDistanceRotateEulerZ(place.WithZ(), facing) < cone / 2;
}
