namespace DevTools.Checking.Rules;

/// <summary>Every charm and spell can be had: a shop sells it, a room holds it, or a quest pays it.</summary>
internal sealed class ObtainableRule : IContentRule
{
    public bool NeedsEveryFile => true;

    public void Check(LoadedContent content)
    {
        if (content.All<GameplayResources>() is not [{ } resources, ..])
            return;

        var ways = WaysToHave.In(content);
        IEnumerable<PurchasablePlayerElement> goods =
            [.. resources.CharmContainer.Items, .. resources.MagicSpellContainer.Items];
        foreach (var item in goods.Where(item => !ways.CanBeHad(item)))
        {
            content.Report(item, $"{item.Id} can never be had: sell it in a shop, lay it in a room with the legend's "
                + "'charm' or 'spell', or make it a quest's reward");
        }
    }
}
