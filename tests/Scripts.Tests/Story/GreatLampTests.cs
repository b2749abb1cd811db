/*
 * Plays the two quests in a row in one session: the player talks to Mossa, then to Orm, and the
 * test checks the quest data, the lamp and the charm after each. The start save holds both quests
 * as begun, which spares the gathering. The order of the talks matters, as the first pays what the
 * second needs.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;

namespace Scripts.Tests.Story;

/// <summary>Mossa's and Orm's quests in the camp: the oil that pays for the first is what the second asks for.</summary>
public sealed class GreatLampTests : IDisposable
{
    private const float Mossa = 13f;
    private const float Orm = 20f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-lamp-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void Turning_in_the_roots_pays_the_oil_that_lights_the_great_lamp_for_a_charm()
    {
        // Roots is stored with 3 of 3 and 1 of 1, ready to be turned in, while GreatLamp stands at
        // 0 of 1 and can be fulfilled only by its reward.
        using var game = new GameSession(new SessionOptions
        {
            Room = "Thornwood_05",
            StartPlace = new Vector2(16f, 6f),
            DataDirectory = _data.FullName,
            StartSave = """
                { "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"],
                  "Quests": [
                    { "id": "Roots", "location": "Thornwood", "targetValues": [3, 1], "values": [3, 1], "hasStarted": true },
                    { "id": "GreatLamp", "location": "Thornwood", "targetValues": [1], "values": [0], "hasStarted": true }] }
                """,
        });
        var quests = ServiceLocator.GetService<QuestTrackingManager>();
        var greatLamp = ContentLibrary.Current.Load<Quest>("quests/GreatLamp");
        // Several objects may react to quests, and the lamp is the one with a child named Lit.
        // Single fails the test if a second one appears.
        var lit = Find.All<PostQuestObjectActivation>(includeInactive: true).Select(action => action.Transform.FindChild("Lit")).Single(child => child is not null)!.SceneObject;
        Assert.False(lit.IsActive);

        TalkAt(game, Mossa);
        Assert.True(quests.GetQuestData("Roots")!.HasCompleted);
        // Accomplished means that the oil is there; the quest is completed only after the talk
        // with Orm.
        Assert.True(quests.GetQuestData(greatLamp)!.IsAccomplished());

        TalkAt(game, Orm);
        // The first charm ever found is explained before play goes on.
        game.RunUntil(() => game.Page is GameplayUIObtainCharmState, 5f, game.Describe);
        // The page is given a second before East closes it.
        game.Run(1f);
        game.Press(GamepadButton.East);
        game.RunUntil(() => game.Page is not GameplayUIObtainCharmState, 5f, game.Describe);
        game.Run(4f);
        Assert.True(quests.GetQuestData(greatLamp)!.HasCompleted);
        Assert.True(Find.First<PlayerSkillItemController>()!.IsItemAvailable(ContentLibrary.Current.Load<PlayerSkillItem>("charms/BrightWick")));
        Assert.True(lit.IsActive);
    }

    private static void TalkAt(GameSession game, float x)
    {
        // Stops 1.5 short of the person, at 11.5 for Mossa and 18.5 for Orm, and waits a moment
        // before West opens the talk.
        new Pilot(game).RunTo(x - 1.5f);
        game.Run(0.6f);
        game.Press(GamepadButton.West);
        game.ReadConversation();
        game.Run(2f);
    }
}
