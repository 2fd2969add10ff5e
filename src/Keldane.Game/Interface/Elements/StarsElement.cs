/*
 * Each load of content starts a routine that shows and punches the stars in turn, then calls
 * StarsLoadedCallback. Loading does not hide stars that are already showing; ResetStars does that.
 */
namespace Keldane.Interface;

/// <summary>A rating whose stars, the children "Left", "Right" and "Center", pop in one by one. It shows at least one.</summary>
public class StarsElement : ElementItem
{
    private const float INITIAL_DELAY = 0.3f;
    private const float ADDED_DELAY = 0.15f;

    public static event Action<SceneObject>? onStarPopped;

    public int StarsAcheived { get; set; }

    /// <summary>Starts sooner, and in silence.</summary>
    public bool LoadFast { get; set; }

    public Action? StarsLoadedCallback { get; set; }
    public SceneObject LeftStar => Object.Child("Left");
    public SceneObject RightStar => Object.Child("Right");
    public SceneObject CenterStar => Object.Child("Center");

    public override string ValuePath => "Badge/Amount";

    /// <summary>
    /// The order here is the order in which the stars pop.
    /// </summary>
    private SceneObject[] Stars => [LeftStar, RightStar, CenterStar];

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        StartRoutine(PopStars());
    }

    public void PopStar(SceneObject star)
    {
        star.SetActive(true);
        star.Punch();
        if (!LoadFast) onStarPopped?.Invoke(star);
    }

    public void ResetStars()
    {
        foreach (var star in Stars) star.SetActive(false);
    }

    private IEnumerator<Wait> PopStars()
    {
        // The first star comes after 0.45 seconds, or 0.15 when loading fast.
        yield return Wait.Seconds(LoadFast ? ADDED_DELAY : INITIAL_DELAY + ADDED_DELAY);
        var stars = Stars;
        PopStar(stars[0]);
        // With 2 stars, the left pops at 0.45 seconds and the right at 0.6. A count of 0 still
        // leaves the left one, and 5 stops at three.
        for (var i = 1; i < Math.Min(StarsAcheived, stars.Length); i++)
        {
            yield return Wait.Seconds(ADDED_DELAY);
            PopStar(stars[i]);
        }

        StarsLoadedCallback?.Invoke();
    }
}
