/*
 * Exercises the gateway's inbox, the analytics log, achievements and links against real files in
 * the rig's profile. Where a test must prove that something was saved, it calls Restart, which
 * disposes the services so that the next use builds new ones over the same folder.
 */
namespace Halcorn.Services.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly ServicesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheWelcomeMessageStaysUntilItIsRead()
    {
        Assert.Equal("""{"messages":[{"messageId":"welcome","message":"Hello"}]}""", Post(GatewayRoutes.Inbox, "{}"));
        // A malformed request is still answered, but with null, and marks nothing as read.
        Assert.Null(Post(GatewayRoutes.SetRead, "not json"));
        Assert.NotNull(Post(GatewayRoutes.SetRead, """{"messageId":"welcome"}"""));

        _rig.Restart();

        Assert.Equal("""{"messages":[]}""", Post(GatewayRoutes.Inbox, "{}"));

        object? Post(string route, string json) => _rig.Answer(answer => _rig.Services.Gateway.Post(route, json, answer));
    }

    [Fact]
    public void TheAnalyticsLogIsBoundedAndKeepsTheNewest()
    {
        for (var i = 0; i < 200; i++)
            _rig.Services.Analytics.Record($"event{i}", new Dictionary<string, object> { ["padding"] = new string('x', 10_000) });

        // The 200 events carry about 2 MB of padding. The sum takes in every file directly in the
        // profile, so older log files count as well.
        Assert.InRange(new DirectoryInfo(_rig.Profile).GetFiles().Sum(file => file.Length), 1, 2.1 * BoundedLog.MaxBytes);
        Assert.Contains("event199", File.ReadLines(Path.Combine(_rig.Profile, "analytics.log")).Last());
    }

    [Fact]
    public void AchievementsAreSavedAndUnlockAtTheirTarget()
    {
        _rig.Services.Achievements.AddProgress("Collector", 1);
        _rig.Restart();
        Assert.Equal(new AchievementState(1, false), _rig.Services.Achievements.StateOf("Collector"));

        // The rig sets Collector's target to 2, so the saved 1 plus this 1 unlocks it.
        _rig.Services.Achievements.AddProgress("Collector", 1);
        Assert.Equal(new AchievementState(2, true), _rig.Services.Achievements.StateOf("Collector"));
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        _rig.Services.Links.RequestReview();
        foreach (var address in new[] { null, "", "/bin/sh", "file:///etc/passwd", "https://a.test/page" })
            _rig.Services.Links.Open(address);

        Assert.Equal([new Uri("https://a.test/page")], _rig.Pages);
        // Four of the five addresses are refused but there are two warnings, so some refusals are
        // silent.
        Assert.Equal(2, _rig.Warnings.Count);
    }
}
