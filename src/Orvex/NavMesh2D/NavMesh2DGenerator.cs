using Engine.Navigation;

namespace Orvex.NavMesh2D;

/// <summary>Bakes the surface on its object from the walkable-area generators at and below that object.</summary>
[Requires(typeof(NavSurface))]
[ExecutionOrder(BeforeTheSurfaceBakesItself)]
public sealed class NavMesh2DGenerator : Behaviour
{
    private const int BeforeTheSurfaceBakesItself = -1;

    protected override void OnStart()
    {
        var areas = GetComponentsInChildren<WalkableAreaGenerator>()
            .SelectMany(generator => generator.CreateWalkableAreaObject())
            .ToList();
        RequireComponent<NavSurface>().Bake([.. areas.SelectMany(area => area.GetComponentsInChildren<NavPatch>())]);
        foreach (var area in areas)
            area.Destroy();
    }
}
