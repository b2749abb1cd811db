/// <summary>Which potion a dropper asks for.</summary>
public enum DroppablePotionSelector
{
    Health = 0,
    MagicEnergy = 1,
    Random = 2,
}
