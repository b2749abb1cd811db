/// <summary>Marks an object whose room needs the weapon shop's page.</summary>
public sealed class WeaponShopLocalUIValidator : LocalUIContentValidator;
