namespace Brightvale.Platform;

/// <summary>What a path names, following links.</summary>
public enum PathKind
{
    Missing,

    /// <summary>A regular file.</summary>
    File,

    Folder,

    /// <summary>A device, a pipe, a socket, or a path the system will not describe.</summary>
    Other,
}
