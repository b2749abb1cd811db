/*
 * Takes real content files, spoils one spot in each and checks that the checker answers with a
 * single fault at that spot. Each row of Slips gives the file, the text as written, the slip that
 * replaces it and a part of the expected message. The test makes the change in memory, works out
 * the line of the slip and runs the checker over all the shipped content.
 */
using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

/// <summary>
/// One slip in the shipped content is one fault, told at the line of the slip, however many files build on it.
/// </summary>
public sealed class ContentSlipTests
{
    private const string Creature = "templates/enemies/Creature.yaml";
    private const string Hollow = "rooms/Thornwood/Thornwood_03.yaml";
    private const string Talk = "text/ThornwoodTalk.csv";

    public static TheoryData<string, string, string, string> Slips => new()
    {
        // A base that nearly every enemy stands on.
        { Creature, "knockbackSpeed: 6", "knockbakSpeed: 6",
            "unknown EnemyHurtState field 'knockbakSpeed'; did you mean 'knockbackSpeed'?" },
        { Creature, "EnemyPotionDropOnDeath: {}", "EnemyPotionDropOnDeth: {}",
            "unknown component 'EnemyPotionDropOnDeth'; did you mean 'EnemyPotionDropOnDeath'?" },
        { Creature, "hurtState: $hurt", "hurtState: $hrt", "unknown id or name 'hrt'; did you mean 'hurt'?" },
        { Creature, "stateSelector: Previous", "stateSelector: Previus", "did you mean 'Previous'?" },
        { Creature, "xpItemContainer: drops/Experience", "xpItemContainer: drops/Experince",
            "did you mean 'drops/Experience'?" },
        { Creature, "{ id: die,", "{ id: hurt,", $"duplicate id 'hurt'; it is already given at {Creature}:6" },
        { Creature, "base: enemies/Base", "bse: enemies/Base", "unknown key 'bse'; did you mean 'base'?" },
        { Creature, "base: enemies/Base", "base: enemies/Creature",
            "templates contain each other in a cycle: enemies/Creature > enemies/Creature" },

        // A room whose quests, coins and roads the whole world counts on.
        { Hollow, "\nlegend:", "\nlegnd:", "unknown key 'legnd'; did you mean 'legend'?" },
        { Hollow, "\n  D: barricade", "\n D: barricade", "malformed YAML" },
        { Hollow, "D: barricade", "D: barricad", "unknown legend entry 'barricad'; did you mean 'barricade'?" },
        { Hollow, "saveId: hollow", "saveID: hollow", "unknown key 'saveID'; did you mean 'saveId'?" },
        { Hollow, "{ template: scenery/BackWall, with: { sprite: thornwood/Halls/Heartwood_0 } }",
            "{ with: { sprite: thornwood/Halls/Heartwood_0 }, templte: scenery/BackWall }",
            "unknown key 'templte'; did you mean 'template'?" },
        { Hollow, "template: scenery/BackWall", "template: scenery/BakWall",
            "unknown template 'scenery/BakWall'; did you mean 'scenery/BackWall'?" },

        // The conversations, which the game reads without a word about what it cannot use.
        { Talk, ",Choise,a,Kılıcıma", ",Choice,a,Kılıcıma", "unknown type of step 'Choice'; did you mean 'Choise'?" },
        { Talk, ",player,calm,Choise,a,Kaleye", ",player,calm,Text,0,Kaleye",
            "conversation 'Smith' already has a step '0'" },
        { Talk, "\nHerbalist,", "\nSmith,smith,calm,Text,0,Selam.,,Hello.\nHerbalist,",
            "another conversation of this table is named 'Smith'" },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_is_one_fault_at_its_own_line(string file, string written, string slip, string problem)
    {
        // Some rows begin with a newline, which would not match in files checked out with Windows
        // line endings.
        var text = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, file)).ReplaceLineEndings("\n");
        var at = text.IndexOf(written, StringComparison.Ordinal);
        // Tells an outdated row from a failing checker.
        Assert.True(at >= 0, $"{file} no longer holds '{written}'");
        // Only the first occurrence is replaced, so a row must quote enough to hit the right one.
        var slipped = string.Concat(text.AsSpan(0, at), slip, text.AsSpan(at + written.Length));
        var line = slipped[..(at + slip.TakeWhile(letter => letter == '\n').Count())].Count(letter => letter == '\n') + 1;

        // The slipped text replaces the file only in this copy of the content; the file on disk
        // stays as it is.
        var faults = ContentChecker.Run(ShippedContent.Authored.With(file, slipped));

        // Fails as well if the files that build on the slipped one repeat its fault.
        var fault = Assert.Single(faults);
        Assert.Contains($"{file}:{line}: ", fault, StringComparison.Ordinal);
        Assert.Contains(problem, fault, StringComparison.Ordinal);
    }
}
