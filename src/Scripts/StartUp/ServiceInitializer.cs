/// <summary>Brings up the services that a scene needs, or finds them again if an earlier scene did.</summary>
public abstract class ServiceInitializer : Behaviour
{
    protected static T CreateService<T>()
        where T : Component, new()
    {
        var service = ServiceLocator.GetService<T>();
        service.SceneObject.KeepAcrossLoads();
        return service;
    }
}
