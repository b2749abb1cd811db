/// <summary>Marks an object whose room needs the herb shop's page.</summary>
public sealed class MagicalHerbsShopLocalUIValidator : LocalUIContentValidator;
