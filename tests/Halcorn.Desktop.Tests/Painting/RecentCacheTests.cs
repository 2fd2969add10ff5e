/*
 * Checks that RecentCache keeps an entry read in every frame while it disposes of older ones that
 * were read once.
 */
using Halcorn.Desktop.Painting;

namespace Halcorn.Desktop.Tests;

public sealed class RecentCacheTests
{
    [Fact]
    public void KeepsWhatIsInUseAndDisposesOfAStreamOfOneOffs()
    {
        var made = new List<MemoryStream>();
        using var cache = new RecentCache<int, MemoryStream>(_ => new MemoryStream(), _ => 10, capacity: 100);
        var steady = cache[-1];

        for (var frame = 0; frame < 200; frame++)
        {
            made.Add(cache[frame]);
            Assert.Same(steady, cache[-1]);
            cache.EndFrame();
        }

        Assert.True(steady.CanRead);
        // A disposed MemoryStream has CanRead false. At 10 apiece, a capacity of 100 holds 10
        // entries.
        Assert.InRange(made.Count(stream => stream.CanRead), 1, 10);
    }
}
