/// <summary>What a shop sells.</summary>
public enum ShopContent
{
    Weapon,
    MagicSpell,
    SkillItem,
    Herb,
}
