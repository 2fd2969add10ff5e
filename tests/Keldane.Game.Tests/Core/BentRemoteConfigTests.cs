using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Keldane.Tests.Progression;
using Xunit.Abstractions;
using static Keldane.Content.Currencies;

namespace Keldane.Tests;

/// <summary>
/// The records of the remote configuration, as the game's own levels and seasons would be written, bent at random places, and a
/// level played on each: whatever the file says, the level loads, plays and pays no more than the configuration's bounds allow.
/// </summary>
public sealed class BentRemoteConfigTests(ITestOutputHelper output)
{
    /// <summary>Set to play more records by hand than a test run has time for.</summary>
    private const string RecordsVariable = "KELDANE_BENT_RECORDS";

    private const int RecordsInATestRun = 100;
    private const int MostBends = 5;

    /// <summary>Long enough for the first enemy of a part that waits as long as the bounds allow.</summary>
    private static readonly float FirstEnemyWithin = RemoteLimits.FragmentDelay.Most + 10;

    private static readonly string[] WrongTypes = ["\"seven\"", "true", "{}", "[]", "[1, 2]", """{ "id": 1 }""", "\"\""];

    private static readonly string[] HostileNumbers =
    [
        "-1", "0", "1", "2.5", "25.0", "1e2", "1e39", "-1e39", "2147483648", "-2147483649", "1000000", "1001", "300", "0.0000001",
    ];

    private static readonly string[] Ids =
    [
        "Maze_Nowhere", MapCatalogue.Generated, "Maze_Level_1", "Maze_Level_77", "LEVEL_MODIFIER_SWARM", "LEVEL_MODIFIER_HARDY", "UNKNOWN",
        "", "Ghosts", "Orc", "LEVEL_TUTORIAL", "LEVEL_GRASSLANDS_1",
    ];

    private static readonly int[] LongLists = [10, 200, 1001, 3000];
    private static readonly int[] Depths = [5, 40, 63, 64, 500];

    private static readonly Gen<Bend> Bends = Gen.Select(Gen.Int[0, 100_000], Gen.Enum<BendKind>(), Gen.Int[0, 1_000], (at, kind, pick) =>
        new Bend(at, kind, pick));

    private static readonly Gen<Case> Cases = Gen.Select(
        Gen.Int[0, 2], Bends.Array[1, MostBends], Gen.Enum<LevelsKind>(), (level, bends, levels) => new Case(level, bends, levels));

    /// <summary>Texts that no reader can take as they stand: half of a character, a NUL, a plus sign.</summary>
    private static readonly string[] HostileTexts = ["\"\\ud800\"", "\"Maze_\\udfff\"", "\"\\u0000\"", "\"Maze_\\u0000\"", "\"+30\""];

    private static readonly string[] HostileNames = ["\ud800", "\0", "\udc00id"];

    /// <summary>Parts that each wait as long as the bounds allow, so many that the waves would wait for hours or days in all.</summary>
    private static readonly int[] LongWaits = [2, 13, 1_000];

    private enum BendKind
    {
        WrongType, Null, HostileNumber, NamedTwice, Id, LongList, DeepNesting, HostileText, HostileName, UnknownName, LongWait, NotUtf8,
    }

    /// <summary>Where the records stand: at the top, or under "levels" in every form that a hand may give it.</summary>
    private enum LevelsKind { None, UnderTheLevel, UnderATypo, UnderLowerCase, Text, List, Null, Number, LevelAsList }

    [Fact]
    public void ALevelPlaysOnEveryBentRecordAndPaysWithinTheBounds()
    {
        var records = int.TryParse(Environment.GetEnvironmentVariable(RecordsVariable), out var asked) ? asked : RecordsInATestRun;
        var seasons = OwnSeasons();
        var tried = 0;

        Cases.Sample(
            bent =>
            {
                tried++;
                Play(bent, seasons);
            },
            iter: records, threads: 1, print: bent => bent.File(seasons));

        output.WriteLine($"{tried} bent records were played.");
    }

    private static void Play(Case bent, Dictionary<string, string> seasons)
    {
        var level = bent.Level;
        using var game = GameHost.Started(game =>
        {
            File.WriteAllBytes(Path.Combine(game.ProfileFolder, "remote-config.json"), bent.Bytes(seasons));
            KeldaneGame.SkipTutorial();
            game.OpenLevel(level.DB_ID);
            game.BeginPlay();
        });

        AssertPlayable(LevelProvider.GetCurrentSettings());
        WaveProvider.SendNextWave();
        FightUntilAnEnemyComes(game);
        AssertPaysWithinTheBounds(game);
        Assert.Empty(game.Errors);
    }

    private static void AssertPlayable(ScaledMapSettings settings)
    {
        var multiplier = WaveProvider.WavesService.SpawnHandler!.SpawnMultiplier;
        Assert.InRange(settings.WaveConfigs.Count, 1, 1_000);
        Assert.All(settings.WaveConfigs, wave => Assert.InRange(wave.EnemySpawnCounter(multiplier), 1, 1_000));
        Assert.InRange(StatsManager.Crystals.Value, 0, RemoteLimits.StartCrystals.Most + 1_000);
        Assert.True(float.IsFinite(settings.EnemyHealthBonusFactor) && float.IsFinite(settings.EnemyMoveSpeedBonusFactor));
    }

    private static void FightUntilAnEnemyComes(GameHost game)
    {
        var spawned = 0;
        void Count(BaseAI enemy) => spawned++;
        EnemyManager.onEnemySpawned += Count;
        try
        {
            game.RunUntil(
                () =>
                {
                    foreach (var enemy in EnemyProvider.GetEnemies().ToList()) Drill.Slay(enemy);
                    return spawned > 0;
                },
                FirstEnemyWithin);
        }
        finally
        {
            EnemyManager.onEnemySpawned -= Count;
        }
    }

    // The numbers of a win come from the reward record, each at most the most that the configuration allows, on top of what the
    // level gives of its own; a wrapped or negative sum would show as a balance that went down.
    private static void AssertPaysWithinTheBounds(GameHost game)
    {
        CurrencySchema[] currencies = [Metal, Gem, Currencies.Key, Experience, Scroll];
        var before = currencies.Select(currency => currency.Balance()).ToList();
        List<InGameReward> rewards = [];
        GameManager.onLevelComplete += rewards.Add;
        GameManager.Instance.LevelSuccess();
        game.Run(1);
        GameManager.onLevelComplete -= rewards.Add;
        var reward = Assert.Single(rewards);
        reward.Claim();
        game.Step(3);

        var most = RemoteLimits.RewardNumber.Most;
        var metal = reward.rewardTable.Where(line => line.Schema == Metal).Sum(line => (long)line.Value) * reward.RewardMultiplier;
        Assert.InRange(metal, 0, (most + 3L * most) * LevelRewardsHandler.DoubledReward);
        Assert.Equal(before[0] + metal, Metal.Balance());
        Assert.All(currencies.Zip(before), pair => Assert.True(pair.First.Balance() >= pair.Second, $"{pair.First} went down"));
    }

    /// <summary>The seasons that the game itself serves today, as real records to bend.</summary>
    private static Dictionary<string, string> OwnSeasons()
    {
        using var game = GameHost.AtLanding();
        return new[] { "WEEKLY_SEASON", "MONTHLY_SEASON" }
            .ToDictionary(key => key, key => Outside.Services.RemoteConfig.GetOwnJson(key));
    }

    /// <summary>A level's own settings as a designer would write them into the remote configuration.</summary>
    private static JsonNode MapRecord(LevelSchema level)
    {
        var settings = level.mapSettings;
        var record = new MapSettingsDTO
        {
            startCrystals = settings.StartCrystals,
            enemyHealthBonusFactor = settings.EnemyHealthBonusFactor,
            enemyMoveSpeedBonusFactor = settings.EnemyMoveSpeedBonusFactor,
            waveConfigs =
            [
                .. settings.WaveConfigs.Select(wave =>
                    new WaveDTO(1, wave.customEnemyConfig, wave.healthMultiplierIncrease, wave.waveFragments)),
            ],
            levelModifiers = [.. settings.LevelModifiers.Select(modifier => new LevelModifierSchemaDTO(modifier.DB_ID))],
            lightningConfig = new LightningSetDTO(settings.LightningConfigId),
            mapAsset = new MapAssetDTO(settings.MapAssetId),
            enemyConfig = new EnemyConfigDTO(level.batchType.ToString()),
            perkConfig = new PerkConfigDTO(settings.PerksConfig.nthWave),
        };
        return JsonSerializer.SerializeToNode(record, new JsonSerializerOptions { IncludeFields = true })!;
    }

    private static JsonNode RewardRecord() =>
        JsonNode.Parse("""{ "baseExperience": 150, "experiencePerStar": 60, "baseGold": 45, "goldPerStar": 30 }""")!;

    /// <summary>One change at one place of the file, chosen among the places that it can be made at.</summary>
    private readonly record struct Bend(int At, BendKind Kind, int Pick)
    {
        public void Apply(Part.Members records)
        {
            var places = Place.All(records);
            var chosen = Kind switch
            {
                BendKind.Id => places.Where(place => place.Name == "id").ToList(),
                BendKind.LongList => places.Where(place => place.Value is Part.List { Entries.Count: > 0 }).ToList(),
                BendKind.NamedTwice or BendKind.HostileName or BendKind.UnknownName => places.Where(place => place.Name is not null).ToList(),
                BendKind.LongWait => places.Where(place => place is { Name: "waveFragments", Value: Part.List }).ToList(),
                _ => places,
            };
            if (chosen.Count == 0) return;

            var at = chosen[At % chosen.Count];
            switch (Kind)
            {
                case BendKind.WrongType: at.Set(Chosen(WrongTypes)); break;
                case BendKind.Null: at.Set(new Part.Raw("null")); break;
                case BendKind.HostileNumber: at.Set(Chosen(HostileNumbers)); break;
                case BendKind.Id: at.Set(new Part.Raw(JsonSerializer.Serialize(Ids[Pick % Ids.Length]))); break;
                case BendKind.NamedTwice: NameTwice(at); break;
                case BendKind.LongList: Lengthen((Part.List)at.Value, LongLists[Pick % LongLists.Length]); break;
                case BendKind.DeepNesting: at.Set(Nested(at.Value, Depths[Pick % Depths.Length])); break;
                case BendKind.HostileText: at.Set(Chosen(HostileTexts)); break;
                case BendKind.HostileName: at.Rename(HostileNames[Pick % HostileNames.Length] + at.Name); break;
                case BendKind.UnknownName: at.Rename(Pick % 2 == 0 ? char.ToUpperInvariant(at.Name![0]) + at.Name[1..] : at.Name + "s"); break;
                case BendKind.LongWait: at.Set(LongWait(LongWaits[Pick % LongWaits.Length])); break;
            }
        }

        private Part.Raw Chosen(string[] texts) => new(texts[Pick % texts.Length]);

        private static Part.List LongWait(int parts) =>
            new([.. Enumerable.Repeat<Part>(new Part.Raw("""{"fragmentDelay":300,"smallCount":1}"""), parts)]);

        // Before or after the member as written, so that either value may be the one that counts.
        private void NameTwice(Place at)
        {
            var members = (Part.Members)at.Holder;
            Part other = Pick % 2 == 0 ? new Part.Raw(HostileNumbers[Pick / 2 % HostileNumbers.Length]) : at.Value;
            members.Named.Insert(Pick % 3 == 0 ? at.Index : at.Index + 1, (at.Name!, other));
        }

        private static void Lengthen(Part.List list, int length)
        {
            var first = list.Entries[0];
            while (list.Entries.Count < length) list.Entries.Add(first);
        }

        private Part Nested(Part inner, int depth)
        {
            var part = inner;
            for (var level = 0; level < depth; level++) part = Pick % 2 == 0 ? new Part.List([part]) : new Part.Members([("id", part)]);
            return part;
        }
    }

    private sealed record Case(int LevelChoice, Bend[] Bends, LevelsKind Levels)
    {
        public LevelSchema Level => LevelChoice switch
        {
            0 => Economy.FirstLevel,
            1 => Seasonal(LevelMetaTags.Weekly_Seasonal),
            _ => Seasonal(LevelMetaTags.Monthly_Seasonal),
        };

        private static LevelSchema Seasonal(LevelMetaTags season) => LevelCatalogue.All.First(level => level.metaTags.Contains(season));

        /// <summary>The whole file, its records bent in turn; the same case always gives the same text.</summary>
        public string File(Dictionary<string, string> seasons)
        {
            var records = new Part.Members(
            [
                ("MAP_CONFIG", Part.Of(MapRecord(Level))), ("WORLD_CONFIG", Part.Of(RewardRecord())),
                .. seasons.Select(season => (season.Key, Part.Of(JsonNode.Parse(season.Value)))),
                ("welcomeMessage", new Part.Raw("\"Welcome\"")), ("IS_REVIEWS_ENABLED", new Part.Raw("true")),
            ]);
            foreach (var bend in Bends) bend.Apply(records);
            Part file = Levels switch
            {
                LevelsKind.None => records,
                LevelsKind.UnderTheLevel => UnderLevels(new Part.Members([(Level.DB_ID, records)])),
                LevelsKind.UnderATypo => UnderLevels(new Part.Members([(Level.DB_ID[..^1], records)])),
                LevelsKind.UnderLowerCase => UnderLevels(new Part.Members([(Level.DB_ID.ToLowerInvariant(), records)])),
                LevelsKind.Text => UnderLevels(new Part.Raw(JsonSerializer.Serialize(Level.DB_ID))),
                LevelsKind.List => UnderLevels(new Part.List([records])),
                LevelsKind.Null => UnderLevels(new Part.Raw("null")),
                LevelsKind.Number => UnderLevels(new Part.Raw("7")),
                _ => UnderLevels(new Part.Members([(Level.DB_ID, new Part.List([records]))])),
            };
            return file.Text();
        }

        /// <summary>The file's bytes; a bend of bytes puts one that UTF-8 never starts a character with into the greeting.</summary>
        public byte[] Bytes(Dictionary<string, string> seasons)
        {
            var bytes = Encoding.UTF8.GetBytes(File(seasons));
            var greeting = Encoding.UTF8.GetBytes("Welcome");
            var at = bytes.AsSpan().IndexOf(greeting);
            if (Bends.Any(bend => bend.Kind == BendKind.NotUtf8) && at >= 0) bytes[at] = 0xFF;
            return bytes;
        }

        private static Part.Members UnderLevels(Part levels) => new([("levels", levels)]);

        public override string ToString() => $"{Level.DB_ID}, {string.Join(", ", Bends)}, levels: {Levels}";
    }

    /// <summary>
    /// JSON as it may be written by hand, which a JSON object cannot hold: a member may be named twice, and nesting may go deeper than
    /// a reader takes.
    /// </summary>
    private abstract record Part
    {
        public static Part Of(JsonNode? node) => node switch
        {
            JsonObject members => new Members([.. members.Select(member => (member.Key, Of(member.Value)))]),
            JsonArray list => new List([.. list.Select(Of)]),
            null => new Raw("null"),
            _ => new Raw(node.ToJsonString()),
        };

        public string Text()
        {
            var text = new StringBuilder();
            Write(text);
            return text.ToString();
        }

        public abstract void Write(StringBuilder text);

        public sealed record Raw(string Json) : Part
        {
            public override void Write(StringBuilder text) => text.Append(Json);
        }

        public sealed record List(List<Part> Entries) : Part
        {
            public override void Write(StringBuilder text)
            {
                text.Append('[');
                foreach (var (index, entry) in Entries.Index())
                {
                    if (index > 0) text.Append(',');
                    entry.Write(text);
                }

                text.Append(']');
            }
        }

        public sealed record Members(List<(string Name, Part Value)> Named) : Part
        {
            // Written by hand, since a name may hold half of a character, which a writer of sound JSON refuses.
            private static string Quoted(string name) => '"' + string.Concat(name.Select(character => character switch
            {
                '"' or '\\' => $"\\{character}",
                _ when char.IsControl(character) || char.IsSurrogate(character) => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            })) + '"';

            public override void Write(StringBuilder text)
            {
                text.Append('{');
                foreach (var (index, (name, value)) in Named.Index())
                {
                    if (index > 0) text.Append(',');
                    text.Append(Quoted(name)).Append(':');
                    value.Write(text);
                }

                text.Append('}');
            }
        }
    }

    /// <summary>A place in the tree: the list or the record that holds a part, and where in it.</summary>
    private readonly record struct Place(Part Holder, int Index, string? Name)
    {
        public Part Value => Holder switch
        {
            Part.List list => list.Entries[Index],
            Part.Members members => members.Named[Index].Value,
            _ => throw new InvalidOperationException("Only lists and records hold parts."),
        };

        public void Rename(string name)
        {
            if (Holder is Part.Members members) members.Named[Index] = (name, members.Named[Index].Value);
        }

        public void Set(Part value)
        {
            if (Holder is Part.List list) list.Entries[Index] = value;
            else if (Holder is Part.Members members) members.Named[Index] = (members.Named[Index].Name, value);
        }

        public static List<Place> All(Part root)
        {
            List<Place> places = [];
            Collect(root, places);
            return places;
        }

        private static void Collect(Part part, List<Place> places)
        {
            if (part is Part.List list)
            {
                foreach (var index in Enumerable.Range(0, list.Entries.Count))
                {
                    places.Add(new Place(list, index, null));
                    Collect(list.Entries[index], places);
                }
            }
            else if (part is Part.Members members)
            {
                foreach (var index in Enumerable.Range(0, members.Named.Count))
                {
                    places.Add(new Place(members, index, members.Named[index].Name));
                    Collect(members.Named[index].Value, places);
                }
            }
        }
    }
}
