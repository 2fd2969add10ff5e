/*
 * Sets up the level in which the scenario checks run and fills it with suites. The scene
 * definition calls Build, which makes a level in test mode, puts the results panes and the tests
 * manager on one runner object, and hands that object to a callback. AddSuites is the callback
 * used here: it passes group after group to AddGroup, which gives a suite its group, its order and
 * a child object of its own. Another caller of Build can pass other suites for the same level.
 */
using static Keldane.Towers.TalentEffectSchema;

namespace Keldane.Content;

/// <summary>A level without waves, in which the suites of the scenario checks take turns.</summary>
public static class ChecksScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Checks, root => Build(root, AddSuites));

    /// <param name="addSuites">Adds the suites to the runner's object.</param>
    public static void Build(SceneObject root, Action<SceneObject> addSuites, int maxRuns = 1)
    {
        // Has to come first, because the statement after it looks up the canvas and the maze by
        // their paths in the level. The runner also has its painter and manager before the first
        // suite is added to it.
        MainScenes.BuildLevel(root, isTestMode: true);
        addSuites(root.AddChild("Checks").With(ChecksLayout.Add(root.Child("_GUI/MasterCanvas")), new TestsManager
        {
            levelSchema = CheckMaps.Towers, towerSchema = CheckUnits.Tower, enemySchema = CheckUnits.Enemy,
            maze = root.Child("Maze").Require<Maze>(), enemyAssetReference = EnemySetup.Enemy, MaxRuns = maxRuns,
        }));
    }

    /// <summary>The suites run in the order in which they are given.</summary>
    public static void AddGroup(SceneObject runner, TestNamespace group, params BaseTest[] suites)
    {
        // The index starts at 0 for each call, so an order counts only within its group. Group and
        // order are set before the suite joins the scene, so it never sits there without them.
        foreach (var (order, suite) in suites.Index())
        {
            (suite.testNamespace, suite.testOrder) = (group, order);
            runner.AddChild(suite.GetType().Name).Add(suite);
        }
    }

    /// <summary>
    /// The walk needs two helpers of its own on the runner: an agent to probe the path and a gold
    /// ring as marker, which starts out inactive.
    /// </summary>
    public static PathCompleteTests NewMapWalk(SceneObject runner) => new()
    {
        navAgent = runner.AddChild("PathProbe").Add(new NavAgent()),
        markerObject = runner.AddChild("PathMarker").Inactive().With(new GroundRing { Radius = 2.5f, Color = Theme.Gold }),
    };

    private static void AddSuites(SceneObject runner)
    {
        AddGroup(runner, TestNamespace.Towers, TowerSuites());
        AddGroup(
            runner, TestNamespace.Enemies, new EnemyDamageTests(), new EnemyDebuffDotTests(), new EnemyDebuffSlowTests(),
            new EnemyLevelModifiersTests(), new EnemyWayPointTests { LevelSchema = CheckMaps.WayPoints });
        // The argument is evaluated first, so the probe and the marker become children of the
        // runner before the suite itself does.
        AddGroup(runner, TestNamespace.Pathing, NewMapWalk(runner));
        AddGroup(runner, TestNamespace.Scaling, new HealthScalingTests());
        AddGroup(runner, TestNamespace.Load, new LoadTests { LevelSchema = CheckMaps.Load }, new FPSTests { LevelSchema = CheckMaps.Load });
    }

    /// <summary>
    /// Creates new suites on each call, while the schemas they are given are the shared static
    /// ones, which a suite should therefore leave unchanged.
    /// </summary>
    private static BaseTest[] TowerSuites() =>
    [
        new TowerEventTests(),
        new TowerInteractionTests { towerWithoutAuraSchema = CheckUnits.Tower, towerWithAuraSchema = CheckUnits.AuraTower },
        new TowerTalentEffectTests { TalentEffectsCases = [.. TalentCases()] },
        new TowerLevelModifierTests(),
        new TowerLevelModifierCombinationsTests(),
        new GiantSlayingModifierTests { BigEnemySchema = CheckUnits.BigEnemy, SmallEnemySchema = CheckUnits.Enemy },
        new HastyModifierTests(),
        new DiversityModifierTests { TowerSchemasToBuild = [CheckUnits.FireTower, CheckUnits.FrostTower, CheckUnits.ChaosTower] },
        new RuneOfBrutalityTests { ItemSchema = CheckRunes.Brutality },
        new RuneOfChaosTests { ItemSchema = CheckRunes.Chaos, TowerSchemaToBuild = CheckUnits.ChaosTower },
        new RuneOfDiversityTests
        {
            ItemSchema = CheckRunes.Diversity, ElementalTowerSchema = CheckUnits.FireTower, NonElementalTowerSchema = CheckUnits.Tower,
        },
        new RuneOfPowerTests { ItemSchema = CheckRunes.Power, TowerWithAura = CheckUnits.Tower, TowerWithoutAura = CheckUnits.Tower },
        new CraftableItemTests { shouldSkip = true },
    ];

    /// <summary>
    /// Yields six cases, three buffs with two triggers each, in the order attack speed on a kill,
    /// attack speed on a hit, critical chance on a kill and so on.
    /// </summary>
    private static IEnumerable<TalentEffectTestCase> TalentCases()
    {
        (string Name, StatTypes Stat, float Value)[] buffs =
            [("Attack speed", StatTypes.AttackSpeed, 20), ("Critical chance", StatTypes.CritChance, 25), ("Crystals", StatTypes.Money, 10)];
        foreach (var (name, stat, value) in buffs)
        {
            // Holds what both cases of a buff have in common; each case below copies it and adds
            // its trigger, so neither changes the other.
            var buff = new TalentEffectSchema
            {
                talentEffectType = TalentEffectTypes.Buff, statType = stat, effectValue = value, buffDuration = 2,
            };
            yield return new($"{name} on a kill", buff with { triggerOnAction = TriggerOn.Kill });
            yield return new($"{name} on a hit", buff with { triggerOnAction = TriggerOn.EnemyHit, effectChance = 99 }, MetaAmount: 1);
        }
    }
}
