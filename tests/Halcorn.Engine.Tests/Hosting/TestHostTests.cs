/*
 * Checks that disposing a host throws when a static event of the watched assembly still has a
 * subscriber, names the event and clears it.
 */
namespace Halcorn.Engine.Tests;

public sealed class TestHostTests
{
    private static event Action? Forgotten;

    [Fact]
    public void A_static_event_left_subscribed_fails_the_test()
    {
        var host = new TestHost(watched: typeof(TestHostTests).Assembly);
        Forgotten += () => { };
        Assert.Contains(nameof(Forgotten), Assert.Throws<TestHostException>(host.Dispose).Message);
        Assert.Null(Forgotten);
    }
}
