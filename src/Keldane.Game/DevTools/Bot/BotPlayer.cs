/*
 * Ties one bot to one scene: the constructor picks a brain for the current game state, subscribes
 * it and the memory to game events, and spawns an object whose Lifetime component undoes this.
 * Activate then sets the brain to work. The switch and behaviour are saved values, so they carry
 * over to the next scene's bot.
 */
namespace Keldane.DevTools;

/// <summary>The self-play bot of one main scene. It plays through the game's own screens, pressing the buttons that a player would.</summary>
public sealed class BotPlayer
{
    internal const string ActiveKey = "BOT_IS_ACTIVE";
    private const string InitialisedKey = "BOT_IS_INITIALIZED";
    private const string BehaviourKey = "BOT_BEHAVIOUR_TYPE_KEY";

    private bool isTornDown;

    public BotPlayer()
    {
        // Only the first bot on a profile takes its behaviour from the settings and switches
        // itself on; later ones keep what was saved.
        if (!Store.HasKey(InitialisedKey))
        {
            BehaviourType = SettingsManager.BotSettings.BotBehaviour;
            IsActive = true;
            Store.SetBool(InitialisedKey, true);
        }

        // Null in a state that has no brain, hence the null-conditional calls on it.
        CurrentBrain = BrainFactory.CreateBrain(this);
        CurrentBehaviour = BotBehaviourFactory.CreateBehaviour(BehaviourType);
        CurrentBrain?.Subscribe();
        MemoryProvider.Subscribe();
        Scenes.Spawn(nameof(BotPlayer)).Add(new Lifetime(this));
    }

    public static bool IsActive
    {
        get => Device.IsDeveloper ? SettingsManager.BotSettings.IsActive : Store.GetBool(ActiveKey);
        set
        {
            // A developer's switch is written to both places, though only the settings are read
            // back in that mode.
            if (Device.IsDeveloper) SettingsManager.BotSettings.IsActive = value;
            Store.SetBool(ActiveKey, value);
        }
    }

    public static BehaviourTypes BehaviourType { get => (BehaviourTypes)Store.GetInt(BehaviourKey); set => Store.SetInt(BehaviourKey, (int)value); }

    public BotBrain? CurrentBrain { get; }

    public IBotBehaviour? CurrentBehaviour { get; }

    public MemoryProvider MemoryProvider { get; } = new();

    public static void Deactivate() => IsActive = false;

    public void Activate()
    {
        IsActive = true;
        // Once torn down, the brain no longer hears events, so only the switch is set.
        if (!isTornDown) CurrentBrain?.Activate();
    }

    /// <summary>
    /// Runs on navigation and again when the object is disabled, so everything here must bear being
    /// repeated.
    /// </summary>
    public void TearDown()
    {
        isTornDown = true;
        CurrentBrain?.UnSubscribe();
        MemoryProvider.UnSubscribe();
    }

    /// <summary>Ends the bot when its scene is being left, or goes without notice.</summary>
    private sealed class Lifetime(BotPlayer player) : Component
    {
        protected override void OnEnable() => NavigationManager.onSceneNavigate += OnSceneNavigate;

        protected override void OnDisable()
        {
            NavigationManager.onSceneNavigate -= OnSceneNavigate;
            player.TearDown();
        }

        private void OnSceneNavigate(string sceneName) => player.TearDown();
    }
}
