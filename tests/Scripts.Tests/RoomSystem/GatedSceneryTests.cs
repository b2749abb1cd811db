/*
 * Starts small rooms with one gated object each and checks how it stands after loading. What the
 * player has, an ability or a collected artifact, is set before Start, and the object's own
 * settings are written into the room's legend.
 */
using Engine.Rendering;
using Scripts.Tests.Players;

namespace Scripts.Tests.RoomSystem;

/// <summary>Parts of a room that are there, or lit, according to what the player has.</summary>
public sealed class GatedSceneryTests : PlayerTest
{
    /// <summary>
    /// With Deactivate the thing goes when the ability is there and stays when it is not; with
    /// Activate and the ability it stays.
    /// </summary>
    [Theory]
    [InlineData("doubleJump", "Deactivate", false)]
    [InlineData("", "Deactivate", true)]
    [InlineData("doubleJump", "Activate", true)]
    public void A_thing_goes_once_the_player_has_its_ability_and_otherwise_stays_as_it_was_placed(
        string abilities, string mode, bool stays)
    {
        Abilities = abilities;
        var thing =
            $"T: {{ RoomBasedObjectActivator: {{ targetAbility: abilities/DoubleJump, activationMode: {mode} }} }}";
        Start(Walled(thing, ".", "...S...T..", "#"));

        // Inactive objects are included because in the first case the thing has already been
        // switched off.
        var activator = Assert.Single(Find.All<RoomBasedObjectActivator>(includeInactive: true));
        Assert.Equal(stays, activator.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(false, true, 0.8f)]
    [InlineData(true, false, 0.2f)]
    public void A_dark_room_is_blacked_out_until_the_player_carries_its_light_and_stays_dim_after(
        bool carried, bool blackedOut, float intensity)
    {
        // The text ends in a comma because it is a fragment to be joined with further JSON fields.
        if (carried)
            Save = """ "ArtifactElementData": [{ "id": "FireflyJar", "c": 1, "o": [] }], """;
        const string room = "D: { DarkRoomDefaults: { targetArtifact: collection/FireflyJar, blackPanel: $Blackout, "
            + "defaultLight: $Sconce }, children: { Blackout: {}, Sconce: { Light: { intensity: 0.8 } } } }";
        Start(Walled(room, ".", "...S...D..", "#"));

        var dark = Find.First<DarkRoomDefaults>()!;
        var panel = dark.Transform.FindChild("Blackout")!;
        Assert.Equal(blackedOut, panel.SceneObject.IsActive);
        // The sconce is placed at 0.8 and keeps that under the blackout; carrying the jar lifts
        // the panel and leaves the light at 0.2.
        Assert.Equal(intensity, dark.GetComponentInChildren<Light>()!.Intensity, 0.001f);
    }
}
