namespace Engine.Storage;

/// <summary>Why nothing could be written to a folder, as far as the system tells.</summary>
public enum WriteFault
{
    None,

    /// <summary>The folder or its disk may only be read, or this user may not write there.</summary>
    ReadOnly,

    /// <summary>A file stands where the folder, or one that holds it, should be.</summary>
    NotAFolder,

    /// <summary>The disk, or this user's share of it, is full.</summary>
    Full,

    Other,
}
