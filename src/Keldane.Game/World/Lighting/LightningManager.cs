/*
 * Each lighting preset goes through SetLightningSet, which stores it, colours the sun and the
 * ambient light, raises onLightningSet and sets the colour grade. Choosing a world sends its
 * preview preset there, and loading a level sends the level's own unless its map is generated.
 * Components built on DynamicLightningBase read CurrentLightningSet when enabled and wait for the
 * event only if it is still null. The player's options take a separate path that only switches
 * grading and ambient occlusion.
 */
namespace Keldane.World;

/// <summary>Applies lighting presets, and the player's picture options, to the scene's sun and atmosphere.</summary>
public sealed class LightningManager : Singleton<LightningManager>
{
    public static event Action<LightningSet>? onLightningSet;

    public required Light DirectionalLight { get; init; }

    public required Atmosphere Volume { get; init; }

    public LightningSet? CurrentLightningSet { get; private set; }

    public bool HasSetLightning => CurrentLightningSet is not null;

    /// <summary>The player's options no longer reach the picture.</summary>
    public bool ShouldBlockLightningChange { get; private set; }

    public ColorGrade? LutTextue => CurrentLightningSet?.CustomLUTTexture;

    public (bool HasSetLightning, LightningSet? Set) GetLightningState() => (HasSetLightning, CurrentLightningSet);

    public void SetLightningSet(LightningSet? set)
    {
        // Without a preset the previous one stays in force and no listener is told.
        if (set is null)
        {
            Log.Error("There is no lighting preset to apply.");
            return;
        }
        // Stored before the event, so that a component enabled by a listener already finds this
        // preset.
        CurrentLightningSet = set;
        DirectionalLight.Color = set.Color_Directional;
        Volume.Ambient = set.Color_Ambient;
        onLightningSet?.Invoke(set);
        SetLut(set.CustomLUTTexture);
    }

    /// <summary>
    /// Holds back only the player's options; presets still apply.
    /// </summary>
    public void BlockLightningChange(bool shouldBlock) => ShouldBlockLightningChange = shouldBlock;

    public void ApplyWorldLut() => SetLut(WorldsManager.LastSelectedWorldOrFirst.PreviewLightningSet?.CustomLUTTexture);

    public void SetLut(ColorGrade? grade) => Volume.Grade = grade;

    public void ToggleColorGrading(bool isOn) => Volume.IsGradingEnabled = isOn;

    /// <summary>
    /// Occlusion needs a running level: in the menu even true switches it off.
    /// </summary>
    public void ToggleAmbientOcclusion(bool isOn) => Volume.AmbientOcclusion = isOn && GameState.IsInGame;

    protected override void OnStart()
    {
        // Sets the grade alone, so CurrentLightningSet stays null until a preset is applied.
        if (GameState.IsInMenu) ApplyWorldLut();
    }

    protected override void OnEnable()
    {
        WorldsManager.onWorldSelected += OnWorldSelected;
        LevelManager.onLevelLoaded += OnLevelLoaded;
        SettingsManager.onUserSettingsApplied += OnUserSettingsApplied;
    }

    protected override void OnDisable()
    {
        WorldsManager.onWorldSelected -= OnWorldSelected;
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        SettingsManager.onUserSettingsApplied -= OnUserSettingsApplied;
    }

    private void OnWorldSelected(WorldSchema world) => SetLightningSet(world.PreviewLightningSet);

    // A generated map brings its own preset.
    private void OnLevelLoaded(LevelSchema level)
    {
        if (level.MapGenerationSchemas.Count == 0) SetLightningSet(level.lightningSet);
    }

    private void OnUserSettingsApplied(List<UserSetting> batch)
    {
        if (ShouldBlockLightningChange) return;
        // An option that is absent from the batch leaves its effect as it was, while a stored
        // false still matches and switches it off.
        if (batch.Latest<bool>(UserSetting.ColorCorrection) is { } isGraded) ToggleColorGrading(isGraded);
        if (batch.Latest<bool>(UserSetting.AA) is { } isOccluded) ToggleAmbientOcclusion(isOccluded);
    }
}
