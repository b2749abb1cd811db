/*
 * Checks that a scripted takeover neither revives a dead player nor leaves the screen black when
 * it cuts a respawn short. The constructor starts a fresh session for each case, and the keys of
 * Scripts double as the case names.
 */
using Engine.UI;

namespace Scripts.Tests.Players;

public sealed class InterruptionTests : PlayerTest
{
    private static readonly Dictionary<string, Action<Player>> Scripts = new()
    {
        ["the end of a quest"] = _ => EventMessenger.Instance.Raise(new PostQuestActionEndingEvent(0f, null)),
        ["a walk"] = player => player.SwitchToMoveToPointState(player.Transform.Position, forceToChange: true),
        ["a cage"] = player => player.SwitchToPushCageStae(),
    };

    public InterruptionTests() => Start(Walled("", ".", ".", ".", ".S.!.", "#"));

    public static TheoryData<string> ScriptNames => [.. Scripts.Keys];

    [Theory]
    [MemberData(nameof(ScriptNames))]
    public void No_script_raises_the_dead(string script)
    {
        Hit(damage: 1000);
        Game.Step();

        Scripts[script](Player);

        // Read without a further step, so the script itself must have left the state alone.
        Assert.Equal("Die", View.State);
    }

    [Fact]
    public void A_script_that_takes_over_during_a_respawn_is_not_played_on_a_black_screen()
    {
        Player.SwtichToFatalHurtState();
        Game.Run(0.3f);

        Scripts["a walk"](Player);
        Game.Run(2f);

        Assert.Equal(0f, Find.First<ScreenFadeToBlack>()!.RequireComponent<UiGroup>().Alpha);
    }
}
