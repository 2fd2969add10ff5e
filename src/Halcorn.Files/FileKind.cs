namespace Halcorn.Files;

/// <summary>What stands at a path where a profile keeps one of its files.</summary>
public enum FileKind
{
    Absent,
    Plain,
    Folder,
    Pipe,
    Socket,
    Device,
    LinkLoop,

    /// <summary>A link whose end is not there. Writing through it would make a file elsewhere, while the file the game kept is missing.</summary>
    LinkToNothing,

    /// <summary>The system will not say what stands there, as this player may not search a folder on the way to it.</summary>
    OutOfReach,
}
