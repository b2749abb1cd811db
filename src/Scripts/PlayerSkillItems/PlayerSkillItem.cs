/// <summary>A charm.</summary>
public abstract class PlayerSkillItem : UpgradablePlayerElement;
