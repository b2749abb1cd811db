/// <summary>What starts a moving or switching object.</summary>
public enum ActivationBehaviour
{
    AutoActivate = 0,
    ActivateViaInterface = 1,

    /// <summary>Only a direct call from code.</summary>
    Manuel = 2,
}
