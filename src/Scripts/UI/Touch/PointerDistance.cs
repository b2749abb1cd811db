using Engine.UI;

/// <summary>Finds what a finger was aiming at.</summary>
public static class PointerDistance
{
    /// <summary>The item whose rectangle is nearest on screen; of equally near ones, the first.</summary>
    public static T? Nearest<T>(this PointerEvent pointer, T[] items, Func<T, UiRect> rectOf)
        where T : class
    {
        T? nearest = null;
        var least = float.MaxValue;
        foreach (var item in items)
        {
            var rect = rectOf(item);
            var place = Canvas.RootOf(rect)!.WorldToScreen(rect.Transform.Position);
            var distance = Vector2.Distance(pointer.Position, place);
            if (distance < least)
                (nearest, least) = (item, distance);
        }

        return nearest;
    }
}
