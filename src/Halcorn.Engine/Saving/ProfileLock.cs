using Halcorn.Files;

namespace Halcorn.Engine;

/// <summary>Keeps other games out of a profile. The operating system lets go of it when the process dies.</summary>
internal sealed class ProfileLock(string folder) : IDisposable
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private IDisposable? file;

    /// <summary>Takes the lock unless it is held already, creating the folder if need be.</summary>
    public void Take()
    {
        try
        {
            PlainFolder.Make(folder);
            // Opened for writing, though nothing is written, so that a profile made read-only is found out at once.
            file ??= PlainFile.OpenAlone(ProfileFile.Lock.In(folder));
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new ProfileInUseException(folder, error);
        }
    }

    public void Dispose() => file?.Dispose();
}
