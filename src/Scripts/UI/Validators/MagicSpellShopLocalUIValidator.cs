/// <summary>Marks an object whose room needs the spell shop's page.</summary>
public sealed class MagicSpellShopLocalUIValidator : LocalUIContentValidator;
