using Engine.Input;
using Engine.Physics;

namespace DevTools.Playing.Piloting;

public sealed partial class Pilot
{
    /// <summary>How far above or below the wanted height a landing may be, on a slope for instance.</summary>
    private const float HeightTolerance = 0.6f;

    private const float OverhangLookAhead = 0.9f;

    // The body's own gravity is no guide: jumps and glides change it.
    private const float FallGravity = -40f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>
    /// Gets the feet to a place by air, and uses the double jump, the glide and walls when a jump alone falls short.
    /// After a landing elsewhere it jumps again from there. A rope or water at the place ends it too.
    /// </summary>
    /// <param name="target">Asked each frame, since a platform may move.</param>
    /// <param name="holdTime">Cuts the first jump short, for a low ceiling.</param>
    public void JumpTo(Func<Vector2> target, float holdTime = float.PositiveInfinity)
    {
        var hasLeft = false;
        var releaseTime = Time.Now + holdTime;
        Drive(
            () => hasLeft && HasArrivedAt(target()),
            () =>
            {
                var place = target();
                hasLeft |= !View.IsGrounded && !View.IsOnRope && !View.IsInWater;
                if (View.Player.CurrentState is PlayerGlideState)
                    Steer(Scalar.Sign(place.X - View.Feet.X));
                else
                    Steer(IsOverhangInTheWay(place) ? 0 : DirectionTo(place.X));

                var isCutShort = Time.Now >= releaseTime && View.Player.CurrentState is PlayerJumpState;
                var isLastSteps = hasLeft && IsStandingNear(place);
                SetJump(!isCutShort && !isLastSteps && WantsJumpButton(place));
            });
    }

    /// <summary>Drops through the one-way platform underfoot.</summary>
    public void Drop()
    {
        Set(GamepadButton.DpadDown, true);
        Drive(() => View.Player.CurrentState is PlayerFallState, () => SetJump(!IsJumpHeld));
        Set(GamepadButton.DpadDown, false);
    }

    private bool HasArrivedAt(Vector2 place) =>
        View.IsOnRope || View.IsInWater
            ? MathF.Abs(place.X - View.Feet.X) <= View.HalfSize.X * 2f && View.Feet.Y < place.Y + View.HalfSize.Y * 4f
                && View.Feet.Y > place.Y - View.HalfSize.Y * 4f
            : IsStandingNear(place) && IsAt(place.X);

    /// <summary>On the right level, with ground all the way.</summary>
    private bool IsStandingNear(Vector2 place) =>
        View.IsGrounded && MathF.Abs(place.Y - View.Feet.Y) <= HeightTolerance
        && Cast.Ray(
            PlayerView.RoomOrigin + (View.Feet + place) / 2f + Vector2.Up * HeightTolerance, Vector2.Down,
            2f * HeightTolerance, View.Body.CollisionMask | View.Body.OneWayCollisionMask).IsHit;

    private bool WantsJumpButton(Vector2 place) => View.Player.CurrentState switch
    {
        PlayerFallState when IsJumpHeld => MayGlide && !WouldFallOnto(place),
        PlayerFallState => MayGlide ? !WouldFallOnto(place) : IsDoubleJumpDue(place),
        PlayerGlideState => !WouldFallOnto(place),
        PlayerSwimUpwardState => true,
        PlayerWallClimbState => false,
        _ when View.IsOnWall =>
            !IsJumpHeld && (place.Y > View.Feet.Y || DirectionTo(place.X) != View.Player.FacingDirection),
        _ when View.IsOnRope => !IsJumpHeld && DirectionTo(place.X) != 0,
        _ when View.IsGrounded || View.IsInWater => !IsJumpHeld && View.HasControl,
        _ => IsJumpHeld,
    };

    private bool MayGlide =>
        View.Player.DoubleJumpState.HasDoubleJumped && View.Player.AbilityController.IsGlideUnlocked;

    /// <summary>As late as the height allows, which also carries farthest.</summary>
    private bool IsDoubleJumpDue(Vector2 place) =>
        View.Player.AbilityController.IsDoubleJumpUnlocked && !View.Player.DoubleJumpState.HasDoubleJumped
        && View.Feet.Y + Velocity.Y * game.FrameTime <= place.Y && !WouldFallOnto(place)
        && (View.Feet.Y < place.Y - HeightTolerance || !IsAboveGround());

    private bool IsAboveGround() => Overlap.Area(
        View.Body.RaycastOrigins.BottomLeft,
        View.Body.RaycastOrigins.BottomRight + Vector2.Up * (Velocity.Y * game.FrameTime - HeightTolerance),
        View.Body.CollisionMask | View.Body.OneWayCollisionMask) is not null;

    /// <summary>Whether a plain fall from here still has the height when it gets to the place.</summary>
    private bool WouldFallOnto(Vector2 place)
    {
        var time = MathF.Abs(place.X - View.Feet.X) / View.Player.DataContainer.OnGroundData.WalkSpeed;
        return View.Feet.Y + (Velocity.Y + FallGravity * time / 2f) * time >= place.Y;
    }

    /// <summary>A jump to a ledge must rise past its edge first, not under it.</summary>
    private bool IsOverhangInTheWay(Vector2 place)
    {
        var feet = PlayerView.RoomOrigin + View.Feet;
        var head = feet.Y + 2f * View.HalfSize.Y;
        var ledge = PlayerView.RoomOrigin.Y + place.Y - Tolerance;
        var ahead = feet.X + DirectionTo(place.X) * (View.HalfSize.X + OverhangLookAhead);
        return !View.IsOnWall && head < ledge
            && Overlap.Area(new Vector2(feet.X, head), new Vector2(ahead, ledge), Ground) is not null
            && Overlap.Area(new Vector2(feet.X, head), new Vector2(feet.X + Tolerance, ledge), Ground) is null
            && Overlap.Area(new Vector2(feet.X, feet.Y + View.HalfSize.Y), new Vector2(ahead, head), Ground) is null;
    }
}
