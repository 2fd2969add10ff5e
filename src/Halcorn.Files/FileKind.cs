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
}
