/*
 * Checks how settings and remote configuration are built from overrides, hand-edited JSON files
 * and defaults, with bad input costing a warning instead of an exception. A test first writes its
 * files or overrides through the rig, then touches the services, which the rig builds on first
 * use. Remote values come through Fetch, which requests a level and runs one frame before anything
 * is read. The rig's default version, 7, shows through where a file is refused.
 */
namespace Halcorn.Services.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly ServicesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OverridesWinOverTheSettingsFileAndBadValuesAreIgnored()
    {
        _rig.Write("settings.json", """
            { "gatewayToken": "file", "administratorCode": 1234, "storeAddress": "file:///bin/sh", "gatewayAddress": "https://a.test/" }
            """);
        _rig.Overrides["GATEWAY_TOKEN"] = "override";

        var settings = _rig.Services.Settings;

        Assert.Equal(("override", "https://a.test"), (settings.GatewayToken, settings.GatewayAddress));
        // The code is written as a bare number and the store address uses the file scheme. Each is
        // dropped by itself with one warning, while the gateway address beside them is kept, less
        // its trailing slash.
        Assert.Null(settings.AdministratorCode);
        Assert.Null(settings.StoreAddress);
        Assert.Equal(2, _rig.Warnings.Count);
    }

    [Theory]
    [InlineData("https://a.test", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://a.test", false)]
    [InlineData("http://192.168.1.5", false)]
    public void TheTokenIsSentOnlyEncryptedOrToThisMachine(string address, bool isUsed)
    {
        _rig.Overrides["GATEWAY_ADDRESS"] = address;

        Assert.Equal(isUsed ? address : null, _rig.Services.Settings.GatewayAddress);
        Assert.Equal(isUsed ? 0 : 1, _rig.Warnings.Count);
    }

    [Theory]
    [InlineData("""{ "gatewayToken": tsecret }""")]
    [InlineData("""["secret"]""")]
    [InlineData("")]
    public void GarbageGivesAMessageAndDefaults(string garbage)
    {
        _rig.Write("settings.json", garbage);
        _rig.Write("remote-config.json", garbage);

        Assert.Null(_rig.Services.Settings.GatewayToken);
        Assert.Equal(7, Fetch().GetInt("version"));
        Assert.Equal(2, _rig.Warnings.Count);
        // The settings file can hold a token, so a warning must not quote the text that could not
        // be read.
        Assert.DoesNotContain(_rig.Warnings, warning => warning.Contains("secret"));
    }

    [Fact]
    public void TheFileOverridesDefaultsAndALevelOverridesTheFile()
    {
        _rig.Write("remote-config.json", """{ "version": 8, "levels": { "L1": { "version": 9, "MAP": { "waves": 3, } } } }""");

        // The level's 9 beats the file's 8, which beats the default 7. The trailing comma after
        // the 3 is tolerated.
        Assert.Equal((9, """{"waves":3}"""), (Fetch("L1").GetInt("version"), Fetch("L1").GetJson("MAP")));
        // L2 has no block of its own and falls back to the file's 8. MAP stands only inside L1, so
        // a fetch without a level finds an empty object.
        Assert.Equal((8, "{}"), (Fetch("L2").GetInt("version"), Fetch().GetJson("MAP")));
        Assert.Equal(("Hi", -1), (Fetch().GetString("greeting"), Fetch().GetInt("greeting", -1)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("L1")]
    [InlineData("L2")]
    public void AnyLevelsValuesCanBeAskedWhicheverLevelWasFetched(string? fetched)
    {
        _rig.Write("remote-config.json", """{ "MAP": { "waves": 2 }, "levels": { "L1": { "MAP": { "waves": 3 } } } }""");

        var config = Fetch(fetched);

        Assert.Equal(("""{"waves":3}""", """{"waves":2}"""), (config.GetLevelJson("L1", "MAP"), config.GetLevelJson("L2", "MAP")));
        Assert.Equal("none", config.GetLevelJson("L1", "ABSENT", "none"));
    }

    [Fact]
    public void TheFileIsReadAgainOnlyOnceItHasChangedAndAnOversizedOneIsIgnored()
    {
        _rig.Write("remote-config.json", "{ broken");
        Fetch();
        Fetch("L1");
        // The second fetch meets the same broken text and adds no second warning, even though it
        // asks for another level.
        Assert.Single(_rig.Warnings);

        _rig.Write("remote-config.json", """{ "version": 8 }""");
        Assert.Equal(8, Fetch().GetInt("version"));

        // MaxBytes spaces plus the JSON around them exceed the limit. The version then drops to
        // the default 7, not to the 8 read before.
        _rig.Write("remote-config.json", $$"""{ "version": 9, "padding": "{{new string(' ', (int)JsonFile.MaxBytes)}}" }""");
        Assert.Equal(7, Fetch().GetInt("version"));
        Assert.Contains("larger than", _rig.Warnings[^1]);
        Assert.Equal(2, _rig.Warnings.Count);
    }

    [Theory]
    [InlineData("2020-01-01", 1)]
    [InlineData("2026-03-29", 2)]
    [InlineData("2026-03-30", 3)]
    public void SeasonsFollowTheDate(DateTime day, int number)
    {
        // Season 1 starts on Monday 16 March 2026, and earlier days count as 1 too. The 29th is 13
        // days on, so 13 / 7 + 1 = 2; the 30th is 14 days on and gives 3. Midnight on the 30th is
        // still the 29th in UTC, so the local date must decide.
        _rig.Now = day;
        Assert.Equal($$"""{"number":{{number}}}""", Fetch().GetJson("WEEK"));
    }

    [Fact]
    public void TheGamesOwnValueStaysAtHandUnderTheFilesOverride()
    {
        _rig.Now = new DateTime(2026, 3, 30);
        _rig.Write("remote-config.json", """{ "WEEK": { "number": -4 } }""");

        var config = Fetch();

        Assert.Equal(("""{"number":-4}""", """{"number":3}"""), (config.GetJson("WEEK"), config.GetOwnJson("WEEK")));
        Assert.Equal("{}", config.GetOwnJson("MAP"));
    }

    /// <summary>
    /// Returns the rig's service, not a copy made here, so read a value before fetching another
    /// level.
    /// </summary>
    private IRemoteConfig Fetch(string? level = null)
    {
        _rig.Services.RemoteConfig.FetchConfigs(level);
        _rig.Frame();
        return _rig.Services.RemoteConfig;
    }
}
