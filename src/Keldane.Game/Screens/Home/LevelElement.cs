/*
 * Fills a level's tile and redraws it when the level's state changes. Loading runs the base first,
 * then OnStateChanged for the stars, date and icon, and last shifts the wrapper sideways. While
 * enabled, the tile resets itself when another element button is tapped.
 */
namespace Keldane.Screens;

/// <summary>A tile for a list of levels: the state's icon and, once won, the stars and the date.</summary>
public sealed class LevelElement : ElementButton
{
    private const float Stagger = 250;

    public override string TitlePath => "Wrapper/Container/Title";

    public override string DescPath => "Wrapper/Container/Desc";

    public override string IconPath => "Wrapper/Icon-btn";

    public override bool NormalStateOfButton => true;

    private LevelSchema? ConvertedSchema => schema as LevelSchema;

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema);
        OnStateChanged();
        // The shift is random, between 250 to the left and 250 to the right, and is added to the
        // present offset.
        Object.Child("Wrapper").Box().Offset += new Vector2(Rng.Cosmetic.Range(-Stagger, Stagger), 0);
    }

    public override void OnStateChanged()
    {
        if (ConvertedSchema is not { } level) return;
        if (level.GetLevelState() == LevelSchema.LevelState.Completed)
        {
            // The star objects are named by count, so a level won with 2 stars shows Stars-2; a
            // name that is not found is skipped.
            Object.Find($"Wrapper/Container/Stars-{level.Interface.AchievedStars}")?.SetActive(true);
            PDesc?.Value = level.Interface.DateCompleted;
        }
        Icon?.Sprite = OriginalIcon = level.GetIcon();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += WithdrawConfirmation;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= WithdrawConfirmation;
    }

    private void WithdrawConfirmation(ElementButton tapped)
    {
        // The tapped tile also hears its own tap and must be left out, or it would reset the state
        // that the tap has just set.
        if (tapped != this) ResetState();
    }
}
