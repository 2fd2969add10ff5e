namespace Halcorn.Files;

/// <summary>
/// The one way the game makes and removes a profile's folders, so that what stands at a folder's name is asked as a file's is:
/// a link to nothing or a folder out of reach is not taken for a folder that is absent, and a link is removed as a link.
/// </summary>
public static class PlainFolder
{
    /// <summary>Makes the folder, and those on the way to it, unless it is there.</summary>
    /// <returns>The folder's full path.</returns>
    /// <exception cref="IOException">Something other than a folder stands at the name, told by its kind.</exception>
    /// <exception cref="OutOfReachException">The system will not say what stands there.</exception>
    public static string Make(string path)
    {
        // The system would only say that a file of that name exists, which a link to nothing or a pipe is not.
        switch (PlainFile.KindOf(path))
        {
            case FileKind.Absent or FileKind.Folder:
                return Directory.CreateDirectory(path).FullName;
            case FileKind.OutOfReach:
                throw new OutOfReachException(path);
            case FileKind.LinkToNothing:
                throw new IOException($"{path} is not a folder but a link to something that is not there.");
            case FileKind.Plain:
                throw new IOException($"{path} is not a folder but a file.");
            case var kind:
                throw new IOException($"{path} is not a folder but {NotPlainFileException.Describe(kind)}.");
        }
    }

    /// <summary>Makes a new folder of its own among the system's temporary ones, named from the prefix.</summary>
    /// <returns>The folder's full path.</returns>
    public static string MakeThrowAway(string prefix) => Directory.CreateTempSubdirectory(prefix).FullName;

    /// <summary>Removes the folder with all it holds, if a folder stands there; anything else is not the game's to remove.</summary>
    public static void Remove(string path)
    {
        if (PlainFile.KindOf(path) is FileKind.Folder) Directory.Delete(path, recursive: true);
    }
}
