using Engine.Particles;
using Orvex.ProceduralMesh;

/// <summary>The ominous glow in the doorway to a boss, for as long as the boss lives.</summary>
public sealed class BossEntranceWarningFx : RoomEdgeBehaviour
{
    private const float PanelOverlap = 0.125f;

    [Authored] private IDAsset? _bossId;
    [Authored] private int _height = 5;

    protected override void OnStart()
    {
        if (_bossId is not null
            && ServiceLocator.GetService<LocationCentricSaveManager>()
                .ExistsCategoryContent(SavingCategories.Enemy, _bossId.ID))
        {
            SceneObject.SetActive(false);
            return;
        }

        if (GetComponentInChildren<ParticleSystem>() is { } particles)
            particles.ShapeSize = particles.ShapeSize with { Y = Math.Max(_height - 1, 1) };

        // The panel lies on its side, so that its gradient runs into the room.
        if (GetComponentInChildren<LinearGradient>()?.Transform is { } panel)
            panel.LocalScale = panel.LocalScale with { X = _height + PanelOverlap };

        MoveToRoomEdge();
    }
}
