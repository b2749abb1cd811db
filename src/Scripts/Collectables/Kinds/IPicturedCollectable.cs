using Engine.Rendering;

/// <summary>A pickup whose gift has an icon.</summary>
public interface IPicturedCollectable
{
    Sprite? Icon { get; }
}
