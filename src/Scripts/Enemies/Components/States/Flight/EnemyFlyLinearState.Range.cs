// Where a pass ends, and what comes after it.
public sealed partial class EnemyFlyLinearState
{
    [Authored] private OutOfRangeCheckType outOfRangeChecking;
    [Authored] private float leftRangeLimit = -50f;
    [Authored] private float rightangeLimit = 50f;

    /// <summary>A pass also ends a room unit beyond the player, however long the room is.</summary>
    [Authored] private bool checkPlayerDistance;
    [Authored] private OutOfRangeAction outOfRangeAction;
    [Authored] private float loopWaitTime;
    [Authored] private float pingPongWaitTime;

    /// <summary>Added to the wait between two passes.</summary>
    [Authored] private float startOffset;
    [Authored] private bool resetHealth;

    /// <summary>Each further pass starts at the player's height, give or take <see cref="alignmentOffset"/>.</summary>
    [Authored] private bool alignWithPlayer;
    [Authored] private float alignmentOffset;

    /// <summary>How far beyond the room's edge a pass goes on.</summary>
    [Authored] private float minSpace = 3.5f;

    /// <summary>
    /// When the authored wait is over, not when it began; startOffset is counted on from here.
    /// </summary>
    private float waitSubStateEnteringTime;
    private float outOfRangeMinPos;
    private float outOfRangeMaxPos;

    public enum OutOfRangeCheckType
    {
        RoomBased,
        Manual,
    }

    public enum OutOfRangeAction
    {
        Destroy,
        Loop,
        PingPong,
    }

    private bool HasLeftPlayerBehind => checkPlayerDistance && Enemy.IsPlayerObjectExists
        && Enemy.HorizontalDistanceToPlayerRaw * Enemy.FacingDirection > Room.RoomWidthUnit;

    /// <summary>
    /// Only the limit ahead of the enemy is tested. At 51 with a right limit of 50 the pass is
    /// over, but once turned to the left the enemy may fly back in from there.
    /// </summary>
    private bool IsOutOfRange => HasLeftPlayerBehind
        || (Enemy.FacingDirection > 0 && Transform.Position.X > outOfRangeMaxPos)
        || (Enemy.FacingDirection < 0 && Transform.Position.X < outOfRangeMinPos);

    private void MeasureRange()
    {
        (outOfRangeMinPos, outOfRangeMaxPos) = (leftRangeLimit, rightangeLimit);
        // The manual limits also stand when the check is room based but the enemy has no room.
        if (outOfRangeChecking != OutOfRangeCheckType.RoomBased || Enemy.ExistingRoom is not { } room)
            return;

        // The room's position is its left edge. With a room at 100, two units of 20 wide, minSpace
        // 3.5 and no aspect offset, the range runs from 96.5 to 143.5.
        var margin = minSpace + GameCamera.GetGameViewAspectOffset().X;
        outOfRangeMinPos = room.Transform.Position.X - margin;
        outOfRangeMaxPos = room.Transform.Position.X + room.RoomSizeUnit.X * Room.RoomWidthUnit + margin;
    }

    private void OutOfRangeCheck()
    {
        if (!IsOutOfRange)
            return;

        switch (outOfRangeAction)
        {
            case OutOfRangeAction.Destroy:
                // The action for this stage is empty, so an update that still comes moves nothing.
                actionSubState = ActionSubState.Destroyed;
                Enemy.SetEnable(false);
                break;
            case OutOfRangeAction.Loop:
                // The X is where the pass began, but the Y may have followed the player since
                // then. Facing and velocity are kept, so the next pass crosses the same way.
                Transform.Position = wavePosition;
                PrepareNextPass(loopWaitTime);
                break;
            case OutOfRangeAction.PingPong:
                Controller.Velocity.X = 0f;
                TurnToPlayersSide();
                PrepareNextPass(pingPongWaitTime);
                break;
        }
    }

    private void PrepareNextPass(float wait)
    {
        waitSubStateEnteringTime = Time.Now + wait;
        SetWaveTime(waitSubStateEnteringTime + startOffset);
        if (resetHealth)
            Health?.ResetToDefault();

        // Without a wait the stage remains Move: startOffset holds nothing back and the enemy's
        // vulnerability is left alone.
        if (wait <= 0f)
        {
            AlignVerticalPositionWithPlayer();
            return;
        }

        actionSubState = ActionSubState.WaitOutOfRange;
        SetVulnerable(false);
    }

    private void WaitOutOfRangeActions()
    {
        // The difference is negative until the authored wait is over. A pass that ends at 10 with
        // a wait of 2 and a startOffset of 0.5 resumes at 12.5.
        if (Time.Now - waitSubStateEnteringTime < startOffset)
            return;

        SetVulnerable(true);
        // Done after the wait, so the pass starts at the player's height now and not at the height
        // when the last one ended.
        AlignVerticalPositionWithPlayer();
        actionSubState = ActionSubState.Move;
    }

    private void AlignVerticalPositionWithPlayer()
    {
        if (!alignWithPlayer || Enemy.PlayerTransform is not { } player)
            return;

        SetHeight(player.Position.Y + (alignmentOffset > 0f ? Rng.Range(-alignmentOffset, alignmentOffset) : 0f));
        // The wave sets the height from its centre line on each move, so without this the next
        // move would undo the alignment.
        if (useSinWave)
            wavePosition.Y = Transform.Position.Y;
    }
}
