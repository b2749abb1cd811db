/// <summary>Marks an object whose children swing together.</summary>
public sealed class MultipleBFRotationController : Behaviour;
