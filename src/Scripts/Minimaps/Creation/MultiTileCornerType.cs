/// <summary>The corners of a tile at which the room goes on to both sides, but not diagonally.</summary>
public enum MultiTileCornerType
{
    None,
    Tr,
    Br,
    Bl,
    Tl,
    TrBr,
    BrBl,
    BlTl,
    TlTr,
    BrTl,
    BlTr,
    TrBrBl,
    BrBlTl,
    BlTlTr,
    TlTrBr,
    All,
}
