/*
 * Answers what the player holds under an id by trying the current weapon, the spells, the charms
 * and then the collection; the first match decides. Parse takes the id while the script is being
 * read, and Read looks at the game each time the returned function runs. Without a player the
 * answer is null, not 0.
 */
using DevTools.Playing.Piloting;
using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>
/// The level of the sword, a spell or a charm, or the count of a resource or an artifact; 0 for what is not owned.
/// </summary>
internal sealed class OwnedProbe : IProbe
{
    public string Usage => "owned ID";

    public Func<GameSession, object?> Parse(Words words)
    {
        var id = words.Next("the id");
        return _ => PlayerView.Current is { } view ? Read(view.Player, id) : null;
    }

    private static int Read(Player player, string id)
    {
        var charms = player.RequireComponent<PlayerSkillItemController>();
        var collection = player.RequireComponent<PlayerCollection>();
        if (player.PrimaryAttack.CurrentWeapon?.Id == id)
            return LevelIn<PlayerWeaponLeveling>(id);
        // A spell that is known but not available gives 0 at once and is not looked for among
        // charms or the collection.
        if (player.SecondaryAttack.GetSpellFromId(id) is { } spell)
            return player.SecondaryAttack.IsMagicSpellAvaliable(spell) ? LevelIn<PlayerSpellLeveling>(id) : 0;
        if (charms.GetSkillItemFromId(id) is { } charm)
            return charms.IsItemAvailable(charm) ? LevelIn<PlayerSkillItemLeveling>(id) : 0;

        // An id found in neither category throws, so a misspelt one cannot pass for a count of 0.
        var element = collection.FindElement(CollectionCategory.Resources, id)
            ?? collection.FindElement(CollectionCategory.Artifacts, id)
            ?? throw new PlayFailure($"no sword, spell, charm, resource or artifact has the id '{id}'");
        return collection.GetElementCount(element);
    }

    private static int LevelIn<T>(string id)
        where T : PlayerElementLeveling, new() => ServiceLocator.GetService<T>().GetLevelById(id);
}
