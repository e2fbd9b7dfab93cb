namespace OrbitSiege;

public static partial class HarloExtensions
{
    private const float PointerCellSize = 0.54f;

    /// <summary>The point of a canvas that lies over a place in the world.</summary>
    public static Vector3 WorldToUISpace(this Canvas parentCanvas, Vector3 worldPosition) =>
        parentCanvas.Object.Rect?.FromScreen(Run.Camera.ToScreen(worldPosition.XY))?.WithZ() ?? Vector3.Zero;

    public static Vector3 GetMousePostionInWorld() => GetMousePostionInWorld(Run.Input.PointerPosition.WithZ());

    public static Vector3 GetMousePostionInWorld(Vector3 screenPosition) =>
        Run.Camera.ScreenToWorld(screenPosition.XY).WithZ();

    /// <summary>The middle of the left edge of the world cell that the pointer is in.</summary>
    public static Vector3 GetMousePosition()
    {
        var pointer = GetMousePostionInWorld();
        return new Vector3(Cell(pointer.X), Cell(pointer.Y) + 0.5f, 0) * PointerCellSize;

        static int Cell(float value) => (int)(value / PointerCellSize) - (value < 0 ? 1 : 0);
    }

    public static MyVector2 GetMousePositionAsMyVector2() => MyVector2.FromVector(GetMousePosition().XY);

    public static MyVector2 GetMouseLocalPositionAsMyVector2(this SceneObject origin) =>
        MyVector2.FromVector((GetMousePosition() - origin.Position).XY);

    /// <summary>The first component that passes, among the objects whose colliders cover a point.</summary>
    public static T? RayCast<T>(Vector3 position, Func<T, bool>? predicate = null)
        where T : class => FirstOn(Run.Physics.CollidersAt(position.XY), predicate);

    /// <summary>As <see cref="RayCast"/>, but the first collider hides the others.</summary>
    public static T? RayCastFirstHit<T>(Vector3 position, Func<T, bool>? predicate = null)
        where T : class => FirstOn(Run.Physics.CollidersAt(position.XY).Take(1), predicate);

    private static T? FirstOn<T>(IEnumerable<Collider> hits, Func<T, bool>? predicate)
        where T : class =>
        hits.Select(hit => hit.Object.Find<T>()).OfType<T>().FirstOrDefault(found => predicate?.Invoke(found) ?? true);
}
