/// <summary>Gliding after a double jump.</summary>
public sealed class GlideAbility : PlayerUnlockableAbility
{
    public override string AbilityName => Glide;
}
