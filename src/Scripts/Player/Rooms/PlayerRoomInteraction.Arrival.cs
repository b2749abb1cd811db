using Engine.Physics;

// Setting the player down in a room that has just been loaded.
public sealed partial class PlayerRoomInteraction
{
    private const float GroundSearchRange = 20f;
    private const int EntrySearchRange = 9;

    /// <summary>How far along the edge and into the room, in quarter units, an arrival may be shifted out of the ground.</summary>
    private const int ClearanceSteps = 16;

    /// <summary>A door may stand deep in a wall, out of sight, as long as its way out is in the room.</summary>
    private const int DoorClearanceSteps = 48;
    private const float ClearanceStep = 0.25f;

    /// <summary>Touching the floor or a wall is no overlap.</summary>
    private const float ClearanceSkin = 0.05f;

    /// <summary>How much longer than its set length the fade after a door may take before she is let go regardless.</summary>
    private const float FadeGrace = 1f;

    private static readonly Vector2 enterPointOffset = new(0.5f, 0.75f);
    private static readonly LayerMask SolidGround = LayerMask.Of(Layers.Ground);
    private static readonly LayerMask AnyGround = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    /// <summary>Where the player would stand on the ground below a point; null when there is none.</summary>
    public Vector3? CalculateGroundedInstantiatePosition(Vector3 point) =>
        Cast.Ray(point, Vector2.Down, GroundSearchRange, AnyGround) is { IsHit: true } ground
            ? new Vector3(ground.Point.X, ground.Point.Y + player.Controller.LosslessBoundsSize.Y * 0.5f)
            : null;

    public Vector3? CalculateGroundedInstantiatePosition(Transform? point) =>
        point is null ? null : CalculateGroundedInstantiatePosition(point.Position);

    public void RepositionPlayer()
    {
        var position = sceneEnteringType switch
        {
            SceneEnteringType.ChangeRoom => FindRoomEntry(),
            // A door whose fellow stands hidden, as one that a quest has yet to open, lets out at the rest.
            SceneEnteringType.ChangeLocalRoom => FindLocalPassageExit() is { } exit ? ClearOfGround(exit) : FindRest(),
            SceneEnteringType.ChangeLocation => FindLocationEntry(),
            _ => FindRest(),
        };
        Transform.Position = position ?? Transform.Position;
    }

    /// <summary>A wide view shows a little more than a tile, and the edges lie where the view ends.</summary>
    private static Bounds WithViewMargin(Bounds tile) =>
        tile with { Extents = tile.Extents + GameCamera.GetGameViewAspectOffset() };

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (room?.SceneName == next.Name)
            return;

        room = MultiSceneWorkflow.FindObjectWithTag(Tags.Room, next)?.GetComponent<Room>();

        // A neighbouring room is loaded beside the old one; then the arrival waits until that is gone.
        if (previous.Name != "" || next != SceneLoader.ActiveScene)
            return;

        if (sceneEnteringType is SceneEnteringType.ChangeLocation or SceneEnteringType.Kidnapped)
            Arrive();
        else if (sceneEnteringType == SceneEnteringType.Default)
            StartRoutine(AnnounceSpawn());
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene != SceneLoader.ActiveScene && sceneEnteringType != SceneEnteringType.ChangeLocation)
            Arrive();
    }

    private void Arrive()
    {
        RepositionPlayer();
        switch (sceneEnteringType)
        {
            case SceneEnteringType.ChangeRoom:
                trackPlayerPosition = true;
                player.SetStateMachineActive(true);
                passingRoomData.Reset();
                break;
            case SceneEnteringType.ChangeLocalRoom:
                LeaveLocalPassage();
                StartRoutine(GiveBackControlOnceSeen());
                break;
            case SceneEnteringType.ChangeLocation:
                RunIntoLocation();
                break;
            case SceneEnteringType.Kidnapped:
                trackPlayerPosition = true;
                passingRoomData.Reset();
                passingLocationData.Reset();
                break;
        }

        StoreLastValidRoom();
    }

    /// <summary>
    /// The room beyond a door comes out of the black only after the old one has gone: until it can be seen, she would
    /// be steered blind. Control comes back when the fade has cleared, or after a while longer than the fade should
    /// take, should something else stop it halfway.
    /// </summary>
    private IEnumerator<Wait> GiveBackControlOnceSeen()
    {
        yield return Wait.NextFrame;
        var fader = Find.First<RoomPassingFader>();
        var latest = Time.Now + GameplayResources.Instance.RoomPassingDurations.LocalPassingOut + FadeGrace;
        yield return Wait.Until(() => fader.OrNull() is not { IsPassing: true } || Time.Now >= latest);
        player.InputHandler.ActivateControls();
    }

    private void LeaveLocalPassage()
    {
        trackPlayerPosition = true;
        player.FinishInteractionState();
        if (targetLocalPassageData is null)
            return;

        targetLocalPassageData = null;
        EventMessenger.Instance.Raise(new PlayerExitLocalPassageEvent());
    }

    private void RunIntoLocation()
    {
        player.SwitchToEnterLocationState(passingLocationData.EnterDirection == RoomPassagePlacement.Right ? 1 : -1);
        passingLocationData.Reset();
        if (room is not null)
            EventMessenger.Instance.Raise(new LocationChangedEvent(room.LocationName));
    }

    private IEnumerator<Wait> AnnounceSpawn()
    {
        yield return Wait.NextFrame;
        var flags = ServiceLocator.GetService<GameplayManager>(false)?.GameEventFlags;
        var showInfo = flags is { HasSeenAfterDeathInfo: false }
            && GetComponent<PlayerXpDropOnDeath>()?.DroppedXp is { IsDataValid: true };
        EventMessenger.Instance.Raise(new PlayerSpawnedAtSavePointEvent(showInfo));
        if (!showInfo)
            yield break;

        // Told once: neither a quit nor a closed window before the next save may bring it back.
        flags?.MarkAfterDeathInfoSeen();
        ServiceLocator.GetService<SaveManager>(false)?.PatchStoredSaveAtEndOfFrame();
    }

    private Bounds? FindTile(int id) =>
        room?.GetTileBoundsFromId(id) is { } tile && tile != default ? WithViewMargin(tile) : null;

    private Vector3? FindRoomEntry()
    {
        if (FindTile(passingRoomData.EnterTileId) is not { Min: var min, Max: var max })
            return null;

        var along = passingRoomData.PlayerOffset;
        var heading = passingRoomData.EnterDirection;
        var entry = heading switch
        {
            RoomPassagePlacement.Up => new Vector3(min.X + along, max.Y - enterPointOffset.Y),
            RoomPassagePlacement.Down => new Vector3(min.X + along, min.Y + enterPointOffset.Y),
            RoomPassagePlacement.Right => new Vector3(max.X - enterPointOffset.X, min.Y + along),
            _ => new Vector3(min.X + enterPointOffset.X, min.Y + along),
        };
        var inward = heading switch
        {
            RoomPassagePlacement.Up => Vector2.Down,
            RoomPassagePlacement.Down => Vector2.Up,
            RoomPassagePlacement.Right => Vector2.Left,
            _ => Vector2.Right,
        };
        return ClearOfGround(entry, inward);
    }

    /// <summary>
    /// The nearest place by the edge where the player's body is clear of the ground: where the two rooms' openings
    /// differ, or the player crossed high in a jump, the same height on the other side may be inside a wall. Where
    /// the opening itself is walled up, as a hidden way is while it stands, the player comes out just beyond it.
    /// </summary>
    private Vector3 ClearOfGround(Vector3 entry, Vector2 inward, int depthSteps = ClearanceSteps)
    {
        var along = new Vector2(MathF.Abs(inward.Y), MathF.Abs(inward.X));
        for (var depth = 0; depth <= depthSteps; depth++)
        {
            if (ClearAlong(entry + inward * (depth * ClearanceStep), along) is { } clear)
                return clear;
        }

        return entry;
    }

    /// <summary>The nearest clear place by a door's way out, looked for towards the middle of the room.</summary>
    private Vector3 ClearOfGround(Vector3 exit)
    {
        var towardsMiddle = room is { } here && here.Boundary.Center.X < exit.X ? Vector2.Left : Vector2.Right;
        return ClearOfGround(exit, towardsMiddle, DoorClearanceSteps);
    }

    private Vector3? ClearAlong(Vector3 entry, Vector2 along)
    {
        var size = player.Controller.LosslessBoundsSize;
        var half = Vector2.Dot(size, along) * 0.5f;

        // Short by a step along the edge, so that a gap just the body's size is not stepped over.
        var body = size - Vector2.One * (2f * ClearanceSkin) - along * (2f * ClearanceStep);

        // Steps of 0, -1, 1, -2, 2 and so on: lower first, so that someone who jumped through lands.
        for (var step = 0; step <= ClearanceSteps; step = step >= 0 ? -step - 1 : -step)
        {
            var candidate = entry + along * (step * ClearanceStep);
            if (Overlap.Box(candidate, body, SolidGround) is not null)
                continue;
            if (step == 0)
                return entry;

            // Then against the ground that it is nearest to, at the body's full size.
            foreach (var side in (ReadOnlySpan<Vector2>)[-along, along])
            {
                if (Cast.Ray(candidate, side, half + ClearanceStep, SolidGround) is { IsHit: true } ground)
                    return candidate + (Vector3)(side * (ground.Distance - half));
            }

            return candidate;
        }

        return null;
    }

    private Vector3? FindRest() =>
        CalculateGroundedInstantiatePosition(MultiSceneWorkflow.FindObjectWithTag(Tags.SavePoint)?.Transform);

    private Vector3? FindLocalPassageExit() => CalculateGroundedInstantiatePosition(Array.Find(
        MultiSceneWorkflow.FindObjectsWithTag(Tags.LocalPassage),
        door => door.GetComponent<LocalPassage>() is { } passage
            && passage.Id == targetLocalPassageData?.TargetPassageId)
        ?.Transform);

    private Vector3? FindLocationEntry() =>
        FindEdgeEntry(passingLocationData.EnterDirection, passingLocationData.EnterTileId);

    /// <summary>Where one who runs in across an edge of a tile, heading as given, first stands on its ground.</summary>
    private Vector3? FindEdgeEntry(RoomPassagePlacement heading, int tileId)
    {
        if (!heading.IsLeftOrRight() || FindTile(tileId) is not { } tile)
            return null;

        // The opening is looked for from the middle of the edge outwards: 0, -1, 1, -2, 2 and so on.
        var middle = new Vector3(heading == RoomPassagePlacement.Right ? tile.Min.X : tile.Max.X, tile.Center.Y);
        var offset = 0;
        while (offset != EntrySearchRange && Overlap.Point(middle + Vector2.Up * offset, SolidGround) is not null)
            offset = offset < 0 ? -offset : -offset - 1;
        return CalculateGroundedInstantiatePosition(middle + Vector2.Up * offset);
    }
}
