namespace Keldane;

/// <summary>Owns the game's speed.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public static event Action<GameTimeType>? onGameTimeSpeedChanged;

    public GameTimeType GameTimeSpeedType { get; set; } = GameTimeType.Normal;

    public GameTimeType LastGameTimeSpeedType { get; set; } = GameTimeType.Paused;

    /// <summary>The speed that the player chose, which a drag only lowers for as long as it lasts.</summary>
    public GameTimeType ChosenSpeed => GameTimeSpeedType == GameTimeType.UltraSlow ? LastGameTimeSpeedType : GameTimeSpeedType;

    /// <summary>Once the level has ended, only the normal speed is accepted.</summary>
    public void SetGameSpeed(GameTimeType requested)
    {
        if (requested == GameTimeSpeedType) return;
        if (requested != GameTimeType.Normal && GameManager.InstanceOrNull is { HasGameEnded: true }) return;

        (LastGameTimeSpeedType, GameTimeSpeedType) = (GameTimeSpeedType, requested);
        Clock.TimeScale = requested.GetTimeValue();
        onGameTimeSpeedChanged?.Invoke(requested);
    }

    // The time scale outlives a scene, and a speed set during the last second of the one before would otherwise stay for good.
    protected override void OnCreate() => Clock.TimeScale = GameTimeSpeedType.GetTimeValue();

    protected override void OnEnable()
    {
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += ResetSpeed;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        ElementDraggable.onElementDrag += OnElementDrag;
        TouchManager.onDragStateChanged += OnDragStateChanged;
    }

    protected override void OnDisable()
    {
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= ResetSpeed;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        ElementDraggable.onElementDrag -= OnElementDrag;
        TouchManager.onDragStateChanged -= OnDragStateChanged;
    }

    private void ResetSpeed() => SetGameSpeed(GameTimeType.Normal);

    private void OnLevelComplete(InGameReward reward) => ResetSpeed();

    private void OnSceneNavigate(string sceneName) => ResetSpeed();

    // A card pressed just before a screen stopped the game may still be dragged out, and must not start it again.
    private void OnElementDrag(ElementDraggable card)
    {
        if (GameTimeSpeedType != GameTimeType.Paused) SetGameSpeed(GameTimeType.UltraSlow);
    }

    // A speed chosen during the drag stands.
    private void OnDragStateChanged(bool isDragging)
    {
        if (!isDragging && GameTimeSpeedType == GameTimeType.UltraSlow) SetGameSpeed(LastGameTimeSpeedType);
    }
}
