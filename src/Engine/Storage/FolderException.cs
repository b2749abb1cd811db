namespace Engine.Storage;

/// <summary>A failed file operation, with the reason why a write failed where the folder could tell it.</summary>
public sealed class FolderException(WriteFault fault, string message, Exception? inner = null)
    : IOException(message, inner)
{
    public WriteFault Fault { get; } = fault;

    public static WriteFault FaultOf(IOException error) => error is FolderException known ? known.Fault : WriteFault.Other;
}
