namespace Keldane.DevTools;

/// <summary>A suite that builds towers, under level modifiers of its own choosing that end with each case.</summary>
public abstract class BaseTowerTest : BaseBattleTest
{
    private const float SaleSeconds = 0.5f;
    private static readonly Vector3 CameraOffset = new(10, 40, 5);

    private BaseTower? placed;
    private bool wasRefused;

    public override int TestCaseTimeout => 15;

    /// <summary>The tower under check, which <see cref="RemoveTower"/> sells.</summary>
    protected BaseTower? TowerBuilt { get; private set; }

    protected BaseTower Tower => TowerBuilt ?? throw new InvalidOperationException("The case has built no tower.");

    /// <summary>What <see cref="Tower"/> has done since it was built.</summary>
    protected TowerWatch Watch { get; private set; } = null!;

    /// <summary>The tower that the last <see cref="SpawnTower(TowerSchema?)"/> brought.</summary>
    protected BaseTower LastTower { get; private set; } = null!;

    protected List<DamageEffectType> AddedEffects => Tower.UpgradesModule.AddedDamageEffects;

    protected float TowerDamage => Tower.StatsModule.Damage;

    public override void OnTestStarted()
    {
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        BuildingManager.Instance.PlaceHandler.onPlaceResult += OnPlaceResult;
        base.OnTestStarted();
    }

    protected static TowerBuff Effect(DamageEffectType effect) => A.TowerBuff.WithEffect(effect);

    protected static TowerBuff Stat(StatTypes stat, float value) => A.TowerBuff.WithStatType(stat).WithValue(value);

    protected static void SetMockedModifiers(MockModifierProvider provider) =>
        ServiceLocator.Current.Set<ModifiersService>(new MockedModifierServiceImpl(provider.LevelModifiers));

    /// <summary>Every tower built from now on takes these buffs.</summary>
    protected static void Install(params List<TowerBuff> buffs) =>
        SetMockedModifiers(new(A.LevelModifier.WithModifierType(LevelModifierTypes.None).WithTowerBuffs(buffs)));

    protected static void Install(TalentEffectSchema talent) =>
        SetMockedModifiers(new(A.LevelModifier.WithModifierType(LevelModifierTypes.None).WithTalentEffects([talent])));

    protected static TalentEffectSchema CreateTalentSchema() => new()
    {
        effectChance = 100, triggerOnAction = TalentEffectSchema.TriggerOn.Build, talentEffectType = TalentEffectTypes.Buff,
        yieldModifierMetaDatas = [new() { EffectType = DamageEffectType.Solitary, BaseValue = 50, StatType = StatTypes.Damage }],
    };

    protected override void OnDisable()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        base.OnDisable();
    }

    protected override void OnTestCompleted()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        BuildingManager.Instance.PlaceHandler.onPlaceResult -= OnPlaceResult;
        RemoveTower();
        base.OnTestCompleted();
    }

    protected override void CaseComplete(string message, bool testPassed, List<TestResult> testResults)
    {
        SetMockedModifiers(new());
        base.CaseComplete(message, testPassed, testResults);
    }

    /// <summary>Sees every tower as its construction completes.</summary>
    protected virtual BaseTower Modify(BaseTower tower) => tower;

    protected virtual void OnTowerBuilt(BaseTower tower)
    {
        // One that takes no time to build is finished before it is announced.
        if (tower.HasBeenBuilt) placed = Modify(tower);
        else tower.onTowerBuild += () => placed = Modify(tower);
    }

    /// <summary>Builds one more tower on a random free tile: of the runner's type, unless another is given.</summary>
    protected Wait SpawnTower(TowerSchema? customSchema = null) => Wait.For(BuildFirstAccepted(
        MazeStructure.BuildableTiles.FindAll(tile => tile.CanBuild).Shuffle()
            .Select(tile => new TowerBuildEvent(customSchema ?? TowerSchema, tile))));

    protected Wait SpawnTower(TowerBuildEvent towerBuildEvent) => Wait.For(BuildFirstAccepted([towerBuildEvent]));

    /// <summary>Replaces <see cref="Tower"/> with a new one.</summary>
    protected Wait SellAndCreateTower(TowerSchema? customSchema = null)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            RemoveTower();
            yield return Wait.Seconds(SaleSeconds);
            yield return SpawnTower(customSchema);
            yield return Wait.EndOfFrame;
            (TowerBuilt, Watch) = (LastTower, new TowerWatch(LastTower));
        }
    }

    protected void RemoveTower()
    {
        TowerBuilt?.Sell(giveRefund: true);
        TowerBuilt = null;
    }

    /// <summary>An enemy at half speed, which stays in range for longer.</summary>
    protected Wait SpawnSlowEnemy() => Wait.For(Slowed());

    protected int CountOf(DamageEffectType effect) => AddedEffects.Count(added => added == effect);

    /// <summary>Installs the effect, builds a tower, and requires that the tower has gained that effect and no other.</summary>
    protected Wait BuildTowerWith(DamageEffectType effect, string effectName)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            Install(Effect(effect));
            yield return SellAndCreateTower();
            yield return Wait.EndOfFrame;
            Expect("Tower has correct amount of modifiers", AddedEffects.Count, 1);
            Expect($"Tower has {effectName} modifiers", AddedEffects.Contains(effect));
        }
    }

    private IEnumerator<Wait> Slowed()
    {
        yield return SpawnEnemy();
        Enemy.MoveHandler.ChangeMoveSpeed(0.5f);
    }

    private IEnumerator<Wait> BuildFirstAccepted(IEnumerable<TowerBuildEvent> requests)
    {
        foreach (var request in requests)
        {
            (placed, wasRefused) = (null, false);
            BuildingManager.Instance.BuildTower(request);
            yield return Until(() => placed is not null || wasRefused, $"a tower {request.Schema.DB_ID}");
            if (placed is null) continue;

            LastTower = placed;
            CameraManager.Instance.MoveToPos(placed.Position + CameraOffset);
            yield break;
        }

        yield return BreakOff("No tile would take the tower");
    }

    private void OnPlaceResult(bool isValid, TowerBuildEvent request) => wasRefused = !isValid;
}
