using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Halcorn.Desktop.Tests;

/// <summary>Publishes the folder that a player on Windows is handed, and reads how its program is marked and what it holds.</summary>
public sealed class WindowsFolderTests : IDisposable
{
    private const ushort GraphicalSubsystem = 2;

    /// <summary>Where the subsystem field lies after the start of the header that the old header's last field points to.</summary>
    private const int SubsystemOffset = 0x5C;

    private const int NewHeaderPointer = 0x3C;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("keldane-windows-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheWindowsProgramOpensNoConsoleAndItsFolderCarriesNoNativeSymbols()
    {
        var folder = Publish();

        List<string> faults = [.. Directory.GetFiles(folder, "*.pdb").Where(symbols => !IsManaged(Path.ChangeExtension(symbols, ".dll")))
            .Select(symbols => $"it carries {Path.GetFileName(symbols)}, the symbols of a native library")];
        if (Subsystem(Path.Combine(folder, "keldane.exe")) is var subsystem and not GraphicalSubsystem)
            faults.Add($"its program is marked for the subsystem {subsystem}, which opens a console");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder.GetFiles("*.slnx").Length == 0) folder = folder.Parent!;
            return folder.FullName;
        }
    }

    /// <summary>
    /// Builds apart from the checkout's own output, so that no other build is disturbed. Code compiled ahead changes neither the
    /// program's mark nor the files beside it, and is left out to save the time.
    /// </summary>
    private string Publish()
    {
        var output = Path.Combine(scratch.FullName, "folder");
        string[] arguments =
        [
            "publish", Path.Combine(Repository, "src", "Keldane.App"), "-c", "Release", "-r", "win-x64", "--self-contained", "-o", output,
            "-p:PublishReadyToRun=false", $"-p:ArtifactsPath={Path.Combine(scratch.FullName, "artifacts")}",
        ];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var said = publish.StandardOutput.ReadToEndAsync();
        if (!publish.WaitForExit(Patience))
        {
            publish.Kill(entireProcessTree: true);
            Assert.Fail("The publish went on running.");
        }
        Assert.True(publish.ExitCode == 0, said.Result);
        return output;
    }

    private static ushort Subsystem(string program)
    {
        var bytes = File.ReadAllBytes(program);
        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(NewHeaderPointer));
        return BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + SubsystemOffset));
    }

    private static bool IsManaged(string library)
    {
        if (!File.Exists(library)) library = Path.ChangeExtension(library, ".exe");
        using var reader = new PEReader(File.OpenRead(library));
        return reader.HasMetadata;
    }
}
