namespace Keldane.DevTools;

/// <summary>
/// Plays the game by random gestures through the real input path, and after each one checks what must never happen: a logged
/// error, a balance below zero, here or in the account. Every so often it must find its way home within a few presses.
/// </summary>
public sealed class MonkeyRun : Component
{
    /// <summary>Gestures between two trips home.</summary>
    public const int HomeEvery = 400;

    /// <summary>Presses and waits allowed for a trip home; each is followed by <see cref="HomingFrames"/>.</summary>
    private const int HomingAttempts = 40;

    /// <summary>About a second, for the splash that a press opens or closes to settle, and a scene change to begin.</summary>
    private const int HomingFrames = 60;

    /// <summary>Presses that may take the monkey from home into a battle.</summary>
    private const int BattleAttempts = 8;

    /// <summary>From home into the next level: its button on the map, then the level's own start.</summary>
    private static readonly string[] WayIntoBattle = ["Start", "Next"];

    private readonly Queue<InputEvent[]> plan = new();
    private RandomSource random = null!;
    private MonkeyHands hands = null!;
    private int homingAttemptsLeft;
    private int battleAttemptsLeft;

    /// <summary>The run succeeds when so many gestures have been made with no fault.</summary>
    public required int Events { get; init; }

    public int Seed { get; init; }

    public Action<string> Print { get; init; } = _ => { };

    public bool IsOver { get; private set; }

    /// <summary>Why the run ended early; null while all is well.</summary>
    public string? Failure { get; private set; }

    public int EventsSent { get; private set; }

    public int TripsHome { get; private set; }

    /// <summary>Battles that the monkey went into on purpose. Random presses seldom find the way, and a battle has most to break.</summary>
    public int BattlesEntered { get; private set; }

    /// <summary>Trips home that were not made because the tutorial, which offers no way home, was still being played.</summary>
    public int TripsExcused { get; private set; }

    /// <summary>How many gestures were made in each main scene, to show where the run went.</summary>
    public Dictionary<string, int> GesturesByScene { get; } = [];

    private bool IsHoming => homingAttemptsLeft > 0;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        random = new RandomSource(Seed);
        hands = new MonkeyHands(random);
    }

    protected override void OnEnable()
    {
        Runtime.Current.Logged += OnLogged;
        BackendManager.onUserWalletReceived += OnWalletReceived;
    }

    protected override void OnDisable()
    {
        Runtime.Current.Logged -= OnLogged;
        BackendManager.onUserWalletReceived -= OnWalletReceived;
    }

    protected override void OnFrame()
    {
        if (IsOver) return;
        CheckSavedBalances();
        if (plan.Count == 0) Plan();
        if (plan.TryDequeue(out var events))
        {
            foreach (var happening in events) Input.Enqueue(happening);
        }
    }

    private void Plan()
    {
        if (IsHoming)
        {
            StepHome();
        }
        else if (battleAttemptsLeft > 0)
        {
            StepIntoBattle();
        }
        else if (EventsSent > 0 && EventsSent % HomeEvery == 0 && TripsHome + TripsExcused < EventsSent / HomeEvery)
        {
            if (PlayerProgressHandler.HasCompletedTutorial)
            {
                homingAttemptsLeft = HomingAttempts;
                StepHome();
            }
            else
            {
                TripsExcused++;
            }
        }
        else if (EventsSent >= Events)
        {
            End(failure: null);
        }
        else
        {
            EventsSent++;
            GesturesByScene[Scenes.Active.Name] = GesturesByScene.GetValueOrDefault(Scenes.Active.Name) + 1;
            foreach (var frame in hands.Next()) plan.Enqueue(frame);
        }
    }

    private void StepHome()
    {
        if (WayHome.IsHome())
        {
            (homingAttemptsLeft, TripsHome) = (0, TripsHome + 1);
            if (TripsHome % 2 == 1) battleAttemptsLeft = BattleAttempts;
            Outside.Services.Backend.GetInventory(inventory => OnWalletReceived(inventory.Balances, default), _ => { });
            if (TripsHome % 25 == 0) Print($"{EventsSent} gestures, home {TripsHome} times");
            return;
        }

        if (--homingAttemptsLeft == 0)
        {
            End($"the home screen could not be reached in {HomingAttempts} presses after {EventsSent} gestures ({WayHome.Describe()})");
            return;
        }

        // With no exit in sight a scene may be loading, or a splash still arriving: waiting is also what a player would do.
        if (WayHome.NextExit(random) is { } exit)
        {
            foreach (var frame in MonkeyHands.Click(Reach.PixelOf(exit))) plan.Enqueue(frame);
        }

        Settle();
    }

    /// <summary>Every other trip home goes on into a battle. Should the way be shut, the monkey plays on where it is.</summary>
    private void StepIntoBattle()
    {
        if (Scenes.Active.Name == SceneNames.Level)
        {
            (battleAttemptsLeft, BattlesEntered) = (0, BattlesEntered + 1);
            return;
        }

        battleAttemptsLeft--;
        if (WayHome.FirstNamed(WayIntoBattle) is { } entrance)
        {
            foreach (var frame in MonkeyHands.Click(Reach.PixelOf(entrance))) plan.Enqueue(frame);
        }

        Settle();
    }

    private void Settle()
    {
        for (var frame = 0; frame < HomingFrames; frame++) plan.Enqueue([]);
    }

    private void CheckSavedBalances()
    {
        var balances = StatsManager.Balances;
        foreach (var stored in balances.Stored.Values.Append(balances.BonusLife).Append(balances.BonusCrystals))
        {
            if (stored.Get() < 0) End($"the saved balance {stored.key} is {stored.Get()} after {EventsSent} gestures");
        }
    }

    private void OnWalletReceived(Dictionary<string, int> wallet, DateTime? refillAt)
    {
        foreach (var (code, amount) in wallet.Where(pair => pair.Value < 0))
            End($"the account's balance of {code} is {amount} after {EventsSent} gestures");
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) End($"the game logged an error after {EventsSent} gestures: {entry.Message}");
    }

    private void End(string? failure)
    {
        if (!IsOver) (IsOver, Failure) = (true, failure);
    }
}
