using Engine.Audio;

/// <summary>A spell: its costs, its three levels of damage, and how the player looks while casting it.</summary>
public abstract class PlayerMagicSpell : PurchasablePlayerElement
{
    [Authored] private string spellName = null!;
    [Authored] private int _defaultDamage;
    [Authored] private PlayerAttackLevelUp _level2 = null!;
    [Authored] private PlayerAttackLevelUp _level3 = null!;

    [Authored] public AudioClip? InitSfx { get; private set; }

    /// <summary>The shortest time between two casts.</summary>
    [Authored] public float AttackRate { get; private set; }

    [Authored] public int MagicEnergyCost { get; private set; }

    [Authored] public SecondaryAttackStateOverrides Overrides { get; private set; } = new();

    public override string Id => spellName;

    public override int[] LevelThresholds => field ??= Array.ConvertAll(LevelUpData, level => level.Threshold);

    private PlayerAttackLevelUp[] LevelUpData => field ??= [new(0, _defaultDamage), _level2, _level3];

    public int GetDamagePointByLevel(int level) => LevelUpData.AtLevel(level)?.Damage ?? 0;

    public abstract void DoMagicAttack(Player player);

    /// <summary>The damage of the current spell, with its level and all bonuses.</summary>
    protected static int GetDamage(Player player) => player.DataContainer.SecondaryAttackData.GetDamagePoint();

    /// <summary>Where an offset, given for a player who faces right, lies in the world.</summary>
    protected static Vector3 InFrontOf(Player player, Vector2 offset) =>
        player.Transform.Position + offset with { X = offset.X * player.FacingDirection };
}
