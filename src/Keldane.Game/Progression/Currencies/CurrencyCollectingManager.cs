/*
 * Spreads the launch of a number of icons over a fixed time and tweens each one to its currency's
 * counter. CollectAnimation picks the icon and start point, and Fly handles one icon from creation
 * to destruction, running the request's callbacks as it lands.
 */
namespace Keldane.Progression;

/// <summary>Flies the icons of a collected currency into its counter.</summary>
public class CurrencyCollectingManager : Singleton<CurrencyCollectingManager>
{
    private const float FlightSeconds = 1.1f;

    public List<IconTypeData> iconTypes { get; init; } = [];

    public Ease animationEase { get; init; } = Ease.Linear;

    public void CollectAnimation(CollectAnimationData request)
    {
        var icons = iconTypes.Find(type => type.currencyType == request.currencyType);
        // Find gives a default struct when no currency matches, so the null template covers that
        // too. The count check also keeps the division below from meeting zero.
        if (icons.templateReference is null || request.animationCount < 1) return;

        var start = StartOf(request);
        var count = request.animationCount;
        // Five icons give an interval of 1.1 / 5 = 0.22 seconds, and index 4 is the last.
        Core.Interval(count, FlightSeconds / count, index => Fly(icons, start, request, isLast: index == count - 1));
    }

    private static Vector2 StartOf(CollectAnimationData request)
    {
        var point = request.fromWorldPos && Camera.Main is { } camera ? camera.WorldToScreenPoint(request.spawnPos) : request.spawnPos;
        return new Vector2(point.X, point.Y);
    }

    private void Fly(IconTypeData icons, Vector2 start, CollectAnimationData request, bool isLast)
    {
        var icon = icons.templateReference.Instantiate(icons.targetIcon.Object);
        var box = icon.Box();
        icon.Position = new Vector3(start, 0);
        Tween.Value(box.Offset, Vector2.Zero, FlightSeconds, offset => box.Offset = offset).Eased(animationEase).BoundTo(icon).Then(() =>
        {
            icons.targetIcon.Punch();
            // Runs for the last icon too, just before onComplete.
            request.onInterval?.Invoke();
            if (isLast) request.onComplete?.Invoke();
            icon.Destroy();
        });
    }
}

/// <summary>The icon that flies for a currency, and the counter's icon that it flies to.</summary>
public readonly record struct IconTypeData(CurrencyTypes currencyType, Template templateReference, RectBox targetIcon);
