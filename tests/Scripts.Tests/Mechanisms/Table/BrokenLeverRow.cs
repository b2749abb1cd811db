using DevTools.Playing.Piloting;
using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The lever of the dry font in Ysolde's cell, mended once and for good, and the water that it lets back in.</summary>
public sealed class BrokenLeverRow : MechanismRow
{
    /// <summary>The font's surface with its lever whole, just under the stone brim, and until then.</summary>
    private const float Brim = 4.7f, Dry = 1.7f;

    public override string Room => "Catacombs_15";

    public override int Exit => -1;

    public override float? Door => 6.5f;

    private static FixableLever Lever => Find.First<FixableLever>()!;

    private static float Surface =>
        Find.First<WaterLevelController>()!.RequireComponent<BoxCollider>().Bounds.Max.Y - PlayerView.RoomOrigin.Y;

    public override void Complete(MechanismPlay play)
    {
        Assert.Equal(Dry, Surface, 0.01f);
        play.Pilot.JumpTo(() => new Vector2(19.5f, 5f));
        play.UseAt(19.5f, () => Lever.HasLeverFixed);
        play.Game.RunUntil(() => Surface > Brim - 0.01f, 6f, () => $"the font's water stands at {Surface}");
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Lever.HasLeverFixed);
        Assert.False(Lever.IsLeverInteractable());
        Assert.Equal(Brim, Surface, 0.01f);
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Lever.HasLeverFixed);
        Assert.Equal(Dry, Surface, 0.01f);
    }
}
