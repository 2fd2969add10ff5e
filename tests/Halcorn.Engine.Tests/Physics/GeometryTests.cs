namespace Halcorn.Engine.Tests;

public sealed class GeometryTests
{
    private readonly Random random = new(7);

    [Fact]
    public void Overlaps_agree_with_a_search_for_a_shared_point()
    {
        for (var round = 0; round < 2000; round++)
        {
            var (a, b) = (AnyShape(), AnyShape());
            var point = a.Center;
            for (var i = 0; i < 500; i++)
            {
                point = Geometry.ClosestPoint(a, Geometry.ClosestPoint(b, point));
            }

            var gap = Vector3.Distance(point, Geometry.ClosestPoint(b, point));
            Assert.True(Geometry.Overlap(a, b) ? gap < 0.02f : gap > Geometry.Tolerance / 2, $"Round {round}: gap {gap}");
        }
    }

    [Fact]
    public void A_sweep_touches_when_small_steps_first_would()
    {
        const int steps = 400;
        var hits = 0;
        for (var round = 0; round < 1000; round++)
        {
            var (a, b, travel) = (AnyShape(), AnyShape(), AnyVector(20));
            var start = -travel / 2;
            var firstStep = Enumerable.Range(0, steps + 1)
                .FirstOrDefault(i => Geometry.Overlap(Moved(a, start + travel * i / steps), b), -1);

            var hit = Geometry.Sweep(a, b, start, travel, out var fraction, out _);

            if (firstStep >= 0)
            {
                hits++;
                Assert.True(hit, $"Round {round} missed");
                Assert.InRange(fraction * steps, firstStep - 1.01f, firstStep + 0.01f);
            }
            else if (hit)
            {
                Assert.True(Geometry.Overlap(Moved(a, start + travel * (fraction + 1e-6f)), b), $"Round {round} hit nothing");
            }
        }

        Assert.InRange(hits, 200, 800);
    }

    private static Shape Moved(Shape shape, Vector3 by) => shape.IsBox
        ? Shape.Box(shape.Center + by, shape.Half, shape.Rotation)
        : Shape.Capsule(shape.Center + by, shape.Half, shape.Radius);

    private Shape AnyShape() => random.Next(5) switch
    {
        0 => Shape.Sphere(AnyVector(3), Any(0.1f, 2)),
        1 => Shape.Capsule(AnyVector(3), AnyVector(2), Any(0.1f, 1)),
        2 => Shape.Capsule(AnyVector(3), Vector3.UnitY * Any(0.1f, 2), Any(0.1f, 1)),
        3 => Shape.Box(AnyVector(3), Vector3.Abs(AnyVector(2)), Quaternion.Identity),
        _ => Shape.Box(AnyVector(3), Vector3.Abs(AnyVector(2)), Quaternion.CreateFromYawPitchRoll(Any(0, 6), Any(0, 6), Any(0, 6))),
    };

    private Vector3 AnyVector(float limit) => new(Any(-limit, limit), Any(-limit, limit), Any(-limit, limit));

    private float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
