/// <summary>What a dropper's request counts as: a kill or a broken object.</summary>
public enum PotionDropOwner
{
    Enemy = 0,
    Object = 1,
}
