using Halcorn.Files;

namespace Halcorn.Engine.Tests;

public sealed class PlainFileTests
{
    [Fact]
    public void Where_the_system_cannot_be_asked_what_a_file_is_it_is_taken_as_plain_and_the_reason_is_kept()
    {
        var path = Path.GetTempFileName();
        try
        {
            var kind = PlainFile.KindOf(path, (string _, out PlainFile.FileStatus _) => throw new EntryPointNotFoundException("SystemNative_Stat"));

            Assert.Equal(FileKind.Plain, kind);
            Assert.Contains("SystemNative_Stat", PlainFile.Unchecked);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
