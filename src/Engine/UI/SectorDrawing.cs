using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a sprite as far as a clock's hand has swept it.</summary>
internal static class SectorDrawing
{
    /// <summary>The hand meets a corner at every other eighth of its turn, so each eighth is one triangle.</summary>
    private const int Eighths = 8;

    public static void AddSpriteSector(this DrawList list, Sprite sprite, Rect area, float share, Color color)
    {
        var scale = area.Size / sprite.FrameSize;
        var stored = new Rect(area.Min + sprite.TrimOffset * scale, sprite.Region.Size * scale);
        for (var eighth = 0f; eighth < share * Eighths; eighth++)
        {
            var end = MathF.Min(eighth + 1f, share * Eighths);
            list.AddMesh(sprite.Texture, [At(Vector2.Zero), At(Rim(eighth)), At(Rim(end))], [0, 1, 2]);
        }

        Vertex At(Vector2 fromCenter)
        {
            var place = (fromCenter + Vector2.One) / 2f;
            return new Vertex(stored.Min + stored.Size * place, sprite.UvAt(place), color);
        }
    }

    private static Vector2 Rim(float eighths)
    {
        var hand = Vector2.Up.Rotated(-360f * eighths / Eighths);
        return hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y));
    }
}
