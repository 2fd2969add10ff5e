/*
 * Checks that a folder standing where a hand-edited file belongs is passed over with a warning,
 * leaving settings unset and remote configuration at its defaults.
 */
namespace Halcorn.Services.Tests;

public sealed class HandEditedFileTests : IDisposable
{
    private readonly ServicesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AFolderInPlaceOfAHandEditedFileIsIgnoredWithAWordThatSaysWhatItIs()
    {
        // Both folders must exist before the first use of Services, which builds the services over
        // this profile.
        Directory.CreateDirectory(Path.Combine(_rig.Profile, "settings.json"));
        Directory.CreateDirectory(Path.Combine(_rig.Profile, "remote-config.json"));

        Assert.Null(_rig.Services.Settings.GatewayToken);
        _rig.Services.RemoteConfig.FetchConfigs(null);
        _rig.Frame();
        Assert.Equal(7, _rig.Services.RemoteConfig.GetInt("version"));

        // One warning for each folder, and nothing more.
        Assert.Equal(2, _rig.Warnings.Count);
        Assert.Contains(_rig.Warnings, warning => warning.Contains("is ignored: settings.json is not a plain file but a folder"));
        Assert.Contains(_rig.Warnings, warning => warning.Contains("is ignored: remote-config.json is not a plain file but a folder"));
    }
}
