namespace Keldane.Content;

/// <summary>
/// What a designer says about a level. Its place in the game, and with that its id and number, is given by how it is finished.
/// </summary>
public sealed record LevelSheet(string Name, string Story)
{
    /// <summary>Winning a level with this number never advances the campaign.</summary>
    private const int OutsideTheCampaign = -1;

    /// <summary>The drawn map. A campaign level that names none has the one of its own number.</summary>
    public string? Map { get; init; }

    /// <summary>Recipes for a generated map, in place of a drawn one.</summary>
    public List<MapGenerationSchema> Generated { get; init; } = [];

    public required EnemyBatchType Family { get; init; }
    public required List<Wave> Waves { get; init; }

    /// <summary>Multiplies the enemies' health.</summary>
    public float Health { get; init; } = 1;

    /// <summary>Multiplies the enemies' speed.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>On top of the 25 that every level gives.</summary>
    public int Crystals { get; init; } = 175;

    public bool CannotBeLost { get; init; }

    /// <summary>A perk is offered after every so many waves; never, when 0.</summary>
    public int PerkEvery { get; init; }

    public List<LevelModifierSchema> Modifiers { get; init; } = [];

    /// <summary>That of its world unless given.</summary>
    public LightningSet? Light { get; init; }

    /// <summary>Those of its world unless given.</summary>
    public RewardConfig? Rewards { get; init; }

    public List<RewardObject> ExtraRewards { get; init; } = [];
    public MapDesigners Designer { get; init; }

    /// <summary>How often its leaderboard is cleared.</summary>
    public ResetInterval Resets { get; init; }

    public List<LevelMetaTags> Tags { get; init; } = [];
    public LevelSchema? Requires { get; init; }
    public bool OneTry { get; init; }

    /// <summary>The cut-scene that a player sees on first entering the level, before it is won.</summary>
    public SceneDefinition? Cinematic { get; init; }

    /// <param name="number">Its place in the whole campaign, from 0. An optional level has that of the level beside which it opens.</param>
    public LevelSchema InCampaign(string id, WorldSchema world, int number, bool isOptional = false) =>
        (this with { Map = Map ?? $"Maze_Level_{number + 1}", Light = Light ?? world.PreviewLightningSet })
        .Finish(id, world.WorldType, number, isOptional);

    /// <param name="kind">General, Challenge or Rift.</param>
    public LevelSchema Apart(string id, WorldTypes kind = WorldTypes.General) =>
        (this with { Light = Light ?? WorldCatalogue.Grass.PreviewLightningSet }).Finish(id, kind, OutsideTheCampaign, isOptional: false);

    private LevelSchema Finish(string id, WorldTypes world, int number, bool isOptional) => new()
    {
        DB_ID = id,
        Name = Name,
        Description = Story,
        connectedToWorld = world,
        LevelNUmber = number,
        isOptional = isOptional,
        waveType = LevelIds.EndlessChallenges.Contains(id) ? WaveType.Endless : WaveType.Normal,
        batchType = Family,
        lightningSet = Light,
        MapGenerationSchemas = Generated,
        Designer = Designer,
        resetInterval = Resets,
        metaTags = Tags,
        levelRequirement = Requires,
        OneTry = OneTry,
        CinematicId = Cinematic?.Name ?? "",
        disableRetryButtonOnSuccess = OneTry,
        mapSettings = new ScaledMapSettings
        {
            MapAssetId = Generated.Count > 0 ? MapCatalogue.Generated : Map ?? throw new ArgumentException($"{id} has no map."),
            Waves = Waves.Count,
            WaveConfigs = Waves,
            EnemyHealthBonusFactor = Health - 1,
            EnemyMoveSpeedBonusFactor = Speed,
            StartCrystals = Crystals,
            InfinitieLife = CannotBeLost,
            PerksConfig = new PerksConfig(PerkEvery),
            LevelModifiers = Modifiers,
            RewardConfigOverride = Rewards,
            SecondaryRewards = ExtraRewards,
        },
    };
}
