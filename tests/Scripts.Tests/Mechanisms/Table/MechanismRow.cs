namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// One mechanism of a shipped room, as the table plays it: where it stands, how a player gets it done, how it fails,
/// and what it looks like when done or ready.
/// </summary>
public abstract class MechanismRow
{
    /// <summary>The shipped room that holds it, or a room of tests/content for a row that says so.</summary>
    public abstract string Room { get; }

    /// <summary>Whether its room is one of the test rooms, laid over the shipped content.</summary>
    public virtual bool InTestRooms => false;

    /// <summary>Where the player's feet start in the room, instead of at its save point.</summary>
    public virtual Vector2? Start => null;

    /// <summary>The abilities of the player who comes to it, separated by spaces.</summary>
    public virtual string Abilities => "primaryAttack doubleJump";

    /// <summary>More fields of the save that the player comes with, each followed by a comma.</summary>
    public virtual string SaveFields => "";

    /// <summary>The way out of the room, -1 left or 1 right, to a room from which the same way back leads in.</summary>
    public abstract int Exit { get; }

    /// <summary>Climbs to where <see cref="Exit"/> can be run to, for a room whose way out is not level.</summary>
    public virtual void ReachExit(MechanismPlay play)
    {
    }

    /// <summary>Where a door stands that leads out and back in, for a room left by a door rather than an edge.</summary>
    public virtual float? Door => null;

    /// <summary>Whether a player can fail at it, and so must find it ready again.</summary>
    public virtual bool CanFail => false;

    /// <summary>Does what a player does to get it done.</summary>
    public abstract void Complete(MechanismPlay play);

    /// <summary>Fails it as a player can, for a row that can fail.</summary>
    public virtual void Fail(MechanismPlay play) => throw new InvalidOperationException($"{this} cannot fail");

    /// <summary>What a player sees of it once it is done. Asked with the room just entered.</summary>
    public abstract void AssertDone(MechanismPlay play);

    /// <summary>That it waits, untouched, for a try. Asked with the room just entered.</summary>
    public abstract void AssertReady(MechanismPlay play);

    public override string ToString() => GetType().Name;
}
