namespace Orvex.Controller2D;

/// <summary>Something that winds and currents can push.</summary>
public interface IExternalForce
{
    Vector3 ExternalForce { get; set; }
}
