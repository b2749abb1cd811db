namespace Orvex.NavMesh2D;

/// <summary>Says where agents may go, for the <see cref="NavMesh2DGenerator"/> on its object or above it.</summary>
public abstract class WalkableAreaGenerator : Behaviour
{
    /// <summary>New objects from <see cref="NavMesh2DUtilities"/>, which the caller destroys when it is done.</summary>
    public abstract List<SceneObject> CreateWalkableAreaObject();
}
