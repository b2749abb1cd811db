namespace Engine.Rendering;

/// <summary>
/// What a cell of a tilemap holds. A plain tile always shows the same sprite, pivot on the cell's centre.
/// </summary>
public class Tile : DataAsset
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Adds the sprites that this tile shows in a cell.</summary>
    public virtual void Dress(Tilemap map, Vector2Int cell, List<TilePiece> pieces)
    {
        if (Sprite is not null)
            pieces.Add(new TilePiece(cell, Sprite, Pass: 0, IsMirrored: false));
    }
}
