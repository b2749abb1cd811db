/// <summary>
/// Something that an <see cref="ActivatableCaller"/> at or above it starts and stops. Repeated calls do nothing.
/// </summary>
public interface IActivatable
{
    /// <summary>Starts or resumes, and tells whether this call did so.</summary>
    bool Activate();

    void Deactivate();
}
