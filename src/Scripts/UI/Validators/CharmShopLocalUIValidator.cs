/// <summary>Marks an object whose room needs the charm shop's page.</summary>
public sealed class CharmShopLocalUIValidator : LocalUIContentValidator;
