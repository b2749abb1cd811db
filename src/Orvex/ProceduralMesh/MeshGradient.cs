using Engine.Rendering;

namespace Orvex.ProceduralMesh;

/// <summary>
/// Builds a mesh of vertex colours, for glows, light shafts and soft shadows, when its content is loaded.
/// </summary>
[Requires(typeof(MeshRenderer))]
public abstract class MeshGradient : Behaviour
{
    protected MeshRenderer MeshRenderer => SceneObject.GetOrAddComponent<MeshRenderer>();

    /// <summary>Builds the mesh from the present values and gives it to the renderer.</summary>
    public abstract void CreateMesh();

    /// <summary>Gives the component the look of one that was just added.</summary>
    public virtual void Reset() => CreateMesh();

    protected override void OnValidate() => CreateMesh();
}
