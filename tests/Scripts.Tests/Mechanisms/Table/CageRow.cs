using DevTools.Playing.Piloting;
using Engine.Input;
using Orvex.Audio;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The cage on the pillar of the keeper's yard, which the unarmed prisoner rams until it tips off and breaks.</summary>
public sealed class CageRow : MechanismRow
{
    private const int MostCharges = 8;
    private const string RamSound = "cage_ram";

    public override string Room => "CursedPlace_01";

    public override string SaveFields => KeeperRows.Powerless;

    public override int Exit => 1;

    private static PrisonCage Cage => Find.First<PrisonCage>()!;

    private static bool HasFallen => Cage.Transform.LocalRotation.Angles.Z is > 45f and < 315f;

    /// <summary>Rams it off its pillar and goes on out of the yard, which is what makes the wreck last.</summary>
    public override void Complete(MechanismPlay play)
    {
        var rams = new HashSet<float>();
        var charges = 0;
        for (; charges < MostCharges && !HasFallen; charges++)
        {
            // Each charge needs a run-up from beside the left wall, which has moved with the last one.
            play.Pilot.RunTo(Cage.Transform.Position.X - PlayerView.RoomOrigin.X - 1.1f);
            play.Game.Hands.Set(GamepadButton.DpadRight, true);
            play.Game.RunUntil(() => PlayerView.Current!.State == "PushCage", 3f, play.Game.Describe);
            ServiceLocator.GetService<AudioPlayer>().CallbackAudio(audio =>
            {
                if (audio.AudioSource.Clip?.Name == RamSound && audio.AudioSource.IsPlaying)
                    rams.Add(audio.AudioSource.Pitch);
            });
            play.Game.Hands.Set(GamepadButton.DpadRight, false);
            play.Game.RunUntil(() => PlayerView.Current!.HasControl, 3f, play.Game.Describe);
            play.Game.Run(0.6f);
        }

        Assert.True(HasFallen, "the cage is still on its pillar");
        // Each charge rings out in its own voice.
        Assert.Equal(charges, rams.Count);
        play.LeaveAndReturn();
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(HasFallen);
        Assert.True(ServiceLocator.GetService<LocationCentricSaveManager>().ExistsCategoryContent(SavingCategories.Object, "PG_Right"));

        // Wherever the prisoner wakes, nothing holds them in the yard.
        play.Pilot.Leave(Exit);
        Assert.NotEqual(Room, SceneLoader.ActiveScene.Name);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(HasFallen);
}
