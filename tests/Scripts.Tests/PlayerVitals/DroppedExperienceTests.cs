/*
 * Follows experience through a death in a full game session: half is lost, the player wakes at a
 * save point, and a return to the place of death brings the rest back. The kept half is rounded
 * up, so 3 leaves 2 with the player and 1 on the ground, and 101 splits into 51 and 50.
 */
using DevTools.Playing;
using Engine.Assets;

public sealed class DroppedExperienceTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(101, 51)]
    public void Half_is_left_at_the_place_of_death_and_can_be_fetched_after_waking(int before, int kept)
    {
        using var game = new GameSession(new SessionOptions { Room = "Thornwood_01" });
        game.Run(1f);

        // The page that explains the first loss would hold the game still.
        ServiceLocator.GetService<GameplayManager>().GameEventFlags.MarkAfterDeathInfoSeen();
        var fallen = Find.First<Player>()!;
        var grave = fallen.Transform.Position + new Vector3(-3f, 0f);
        fallen.RequireComponent<PlayerXp>().IncreaseXp(before, affectLifetimeXp: true);
        fallen.Transform.Position = grave;

        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        fallen.DamageReceiver.ReceiveDamage(new DamageData(grave, Vector3.Left, hazard, 999));
        game.Run(2f);
        EventMessenger.Instance.Raise(new ContinueFromSaveEvent(ContinueType.SavePoint));
        // Until the player has woken, the search may find nobody or the dead one; the pattern
        // turns down both.
        game.RunUntil(() => Find.First<Player>() is { IsDead: false });
        game.Run(2f);
        var experience = Find.First<PlayerXp>()!;
        Assert.Equal(kept, experience.XpCount);

        experience.Transform.Position = grave;
        game.Run(2f);
        // The lifetime count equals the first gain, so neither the loss nor the recovery may touch
        // it.
        Assert.Equal((before, before), (experience.XpCount, experience.LifetimeXpCount));
        Assert.Null(Find.First<XpRestoreItem>());
    }
}
