/// <summary>Holds the effect in which a teleporting boss vanishes and reappears.</summary>
public sealed class BossTeleportationFxController : Component
{
    [Authored] private Template? fxTemplate;

    public void PlayFx(Vector3 position) => Pools.Take(fxTemplate, position);
}
