/*
 * Breaks the seal of Thornwood_10 wave by wave, or lets its time run out. Complete and Fail both
 * begin by using the seal from the start position, then follow it through the wave controller or
 * the event messenger. The two assertions read the seal, the player's shards and the updraft, and
 * end with Starts, which tries the seal once more.
 */
namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The seal on the mound at the edge of the wood: three waves, the last of them guarded by a thornback.</summary>
public sealed class SealRow : MechanismRow
{
    public override string Room => "Thornwood_10";

    public override Vector2? Start => new(12f, 7f);

    public override string SaveFields => ThornwoodRows.RhinoBeaten;

    public override int Exit => -1;

    public override bool CanFail => true;

    private static SealBreaking Seal => Find.First<SealBreaking>()!;

    private static WaveController Waves => Seal.RequireComponent<WaveController>();

    /// <summary>The air by the statue, which rises only while the seal is breaking.</summary>
    private static ExternalForce Updraft =>
        Find.All<SealRoomExternalForceActivator>().Single().RequireComponent<ExternalForce>();

    private static int Shards =>
        PlayerCollection.OfPlayer()!.GetElementCount(Seal.SealElement);

    public override void Complete(MechanismPlay play)
    {
        // Listening has to begin before the seal is used, or the first wave could be sent
        // unnoticed and the wait for it would fail.
        var sent = new List<Wave>();
        Waves.WaveActivated += sent.Add;
        play.Use();
        foreach (var wave in Waves.Waves)
        {
            play.Game.RunUntil(() => sent.Contains(wave), 5f, play.Game.Describe);
            Assert.True(Updraft.IsActive);
            foreach (var symbol in wave.DestroyableObjects)
                MechanismPlay.Strike(symbol);
            foreach (var enemy in wave.MainEnemies)
                MechanismPlay.Strike(enemy);
        }

        play.Game.RunUntil(() => Seal.HasSealUnlocked, 3f);
        Assert.False(Updraft.IsActive);
    }

    public override void Fail(MechanismPlay play)
    {
        // At most twelve rounds of up to two seconds each, every one starting with a run back to x
        // = 12; the listener ends them early.
        var timedOut = false;
        EventMessenger.Instance.AddListener<SealBreakingTimeOutEvent>(_ => timedOut = true);
        play.Use();

        // The gusts would blow a player who waits out the time off the mound.
        for (var wait = 0; wait < 12 && !timedOut; wait++)
        {
            play.Pilot.RunTo(Start!.Value.X);
            play.RunFor(2f, () => timedOut);
        }

        Assert.True(timedOut);
        // AssertReady uses the seal again, so the player must be back within reach of it.
        play.Pilot.RunTo(Start!.Value.X);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Seal.HasSealUnlocked);
        Assert.Equal(1, Shards);
        Assert.False(Starts(play));
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Seal.HasSealUnlocked);
        Assert.Equal(0, Shards);
        Assert.False(Updraft.IsActive);
        // While the seal waits, its symbols count as destroyed.
        Assert.All(Waves.Waves, wave => Assert.All(wave.DestroyableObjects, symbol => Assert.True(symbol.IsDestroyed)));
        play.Game.Run(1.5f);
        Assert.True(Starts(play));
    }

    /// <summary>
    /// Really uses the seal, so on a ready one it sets the breaking going; callers therefore ask it
    /// last, after every check of the waiting state.
    /// </summary>
    private static bool Starts(MechanismPlay play)
    {
        var started = false;
        EventMessenger.Instance.AddListener<SealBreakingStartedEvent>(_ => started = true);
        play.Use();
        play.Game.Run(2.5f);
        return started;
    }
}
