namespace Keldane.Progression;

/// <summary>A level that is climbed tier by tier.</summary>
public class RiftConfigSchema : BaseSchema
{
    public static event Action<RiftConfigSchema>? onRiftConfigSelected;

    public required LevelSchema LevelSchema { get; init; }

    /// <summary>The chest paid at each reward tier.</summary>
    public required ForgeRecipeSchema RiftRewardSchema { get; init; }

    /// <summary>How many random modifiers a run gets.</summary>
    public int ModifiersCount { get; init; }

    public void SelectConfig() => onRiftConfigSelected?.Invoke(this);

    public void SelectConfigAndOpen()
    {
        SelectConfig();
        HUDManager.Instance.ChangeViewById("RiftView");
    }
}
