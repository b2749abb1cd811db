/*
 * Checks how hard the camera shakes, and that it comes back to exact rest. Each test starts a
 * shake, by an event or directly, measures it with LargestJolt and ends with AssertAtRest.
 */
using Orvex.Camera2D;

namespace Scripts.Tests.Cameras;

public sealed class CameraShakeTests : CameraRigTest
{
    [Theory]
    [InlineData("name: Plain", 0.03f, 0.18f)]
    [InlineData("CameraBurstShakePresetOverride: { preset: shakes/Large }", 0.25f, 0.55f)]
    [InlineData("CameraBurstShakePresetOverride: {}", 0f, 0f)]
    public void A_broken_thing_shakes_the_view_by_its_own_preset_or_the_usual_one(string yaml, float least, float most)
    {
        Begin(700, -130);
        var source = SceneObject.CreateDormant("Source");
        // Plain yaml has no override, so the usual preset applies. An override with no preset is
        // still copied to the source, and the view then stays still.
        if (SpawnYaml(yaml).GetComponent<CameraBurstShakePresetOverride>() is { } own)
            source.AddComponent<CameraBurstShakePresetOverride>().With("_preset", own.Preset);

        Raise(new SolidObjectDestroyedEvent(source.AddComponent<SolidDestroyableObject>()));

        Assert.InRange(LargestJolt(seconds: 1), least, most);
        AssertAtRest();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_looping_shake_lasts_until_it_is_stopped(float fade)
    {
        Begin(700, -130);
        var shake = Rig.RequireComponent<CameraShake>();

        shake.StartShake(new CameraShakeData(15, Vector2.One, 2));
        Run(5);
        Assert.InRange(LargestJolt(seconds: 1), 0.2f, 1.5f);

        shake.StopShake(fade);
        // Runs slightly past the fade. With a fade of 0 no time passes, so the camera must be at
        // rest at once.
        Run(fade * 1.05f);
        AssertAtRest();
    }

    /// <summary>
    /// Takes 60 frames for a second and keeps the largest distance between the holder and the place
    /// it would have without the shake.
    /// </summary>
    private float LargestJolt(int seconds) => Enumerable.Range(0, seconds * 60).Max(_ =>
    {
        Step();
        return Vector3.Distance(View, Rig.CameraPositionToMove);
    });

    private void AssertAtRest()
    {
        Assert.Equal(Vector3.Zero, Rig.CameraLocalPosition);
        Assert.True(Rig.CameraHolder.Rotation.IsIdentity);
    }
}
