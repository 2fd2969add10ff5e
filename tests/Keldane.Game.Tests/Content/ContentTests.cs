/*
 * Tests the game's content as data, without playing it. Most tests read ContentReach.Of, which
 * holds one graph of what a player can meet and a wider one of all content, and the rest go to the
 * catalogues. A typical test gathers its faults as sentences and asserts once that there are none,
 * so a single run names them all. Text passes from ShownTexts through ProblemWith, and blank cards
 * are found by CardFaults; both take a graph, so the same checks also run on a small tower made
 * for the purpose.
 */
using System.Text.RegularExpressions;

namespace Keldane.Tests;

/// <summary>Walks all content: ids resolve, texts read well, every mechanic is met somewhere, and authoring traps are avoided.</summary>
public sealed class ContentTests
{
    /// <summary>How far a level's speed factor may stray from 1 before it is a mistake rather than a design.</summary>
    private const float MinSpeedFactor = 0.5f;
    /// <summary>
    /// Both bounds are themselves allowed: 0.5 and 1.5 pass, 0.49 and 1.51 do not.
    /// </summary>
    private const float MaxSpeedFactor = 1.5f;

    /// <summary>The guide moves on to the second before it sends any, so one is never played.</summary>
    private const int TutorialWaves = 7;

    /// <summary>The ranked challenges, by number, that the challenge screen and the bot look for.</summary>
    private const int ChallengeCount = 9;

    /// <summary>
    /// Needs a capital at the start of a word and at least one underscore, with nothing but
    /// capitals and digits between: TOWER_COMMON_ARROW_TOWER matches, while "HP" and "Iron_Empire"
    /// do not.
    /// </summary>
    private static readonly Regex RawId = new(@"\b[A-Z][A-Z0-9]*(_[A-Z0-9]+)+\b", RegexOptions.Compiled);
    /// <summary>
    /// An underscore counts as part of a word, so Iron_Empire comes out whole, without the full
    /// stop after it, and can be looked up among the enum names as it stands.
    /// </summary>
    private static readonly Regex Words = new(@"\w+", RegexOptions.Compiled);

    /// <summary>A place for a value, as <see cref="string.Format(string, object)"/> reads one.</summary>
    private static readonly Regex Slot = new(@"(?<!\{)\{\d+(,-?\d+)?(:[^}]*)?\}", RegexOptions.Compiled);

    /// <summary>An enum name that no sentence would use as a word: with an underscore or a capital inside.</summary>
    private static readonly Regex CompoundName = new(@"^[A-Za-z]+(_[A-Za-z0-9_]*|[a-z][A-Z][A-Za-z0-9]*)$", RegexOptions.Compiled);

    /// <summary>
    /// The first test to read this pays for starting a game in the menu and walking all content;
    /// later ones share the result, so they must only read it. If the building throws, the Lazy
    /// behind it keeps the exception, and every test that reads this fails with it.
    /// </summary>
    private static ContentReach Reach => ContentReach.Of;

    /// <summary>
    /// A negative number puts a level outside the campaign. ContentReach takes those levels as
    /// roots of their own, while a campaign level has to be reached through something else, such as
    /// a point on a world map.
    /// </summary>
    private static IEnumerable<LevelSchema> Campaign => LevelCatalogue.All.Where(level => level.LevelNUmber >= 0);

    /// <summary>
    /// A world belongs to the campaign by having a schema in this store. The rule on level numbers
    /// leans on that, so adding a world schema changes which levels must carry a number.
    /// </summary>
    private static HashSet<WorldTypes> CampaignWorlds => [.. WorldCatalogue.Store.worldSchemas.Select(world => world.WorldType)];

    /// <summary>
    /// Each key becomes a test case of its own, so a family added to MechanicCoverage.Families is
    /// tested with no change here.
    /// </summary>
    public static TheoryData<string> Mechanics => [.. MechanicCoverage.Families.Keys];

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void Every_mechanic_of_the_rules_is_met_by_content_that_a_player_can_reach(string family)
    {
        // The family's own function compares its values with what was reached and answers those
        // that nothing uses; an empty answer is a pass.
        var unused = MechanicCoverage.Families[family](Reach);

        Assert.True(unused.Count == 0, $"No content that a player can reach uses these {family}: {string.Join(", ", unused)}.");
    }

    [Fact]
    public void Every_tower_can_be_obtained()
    {
        // Reach.Towers comes from the walk over what a player can meet, not from the wider graph,
        // so a tower that is listed in the catalogue but that no root leads to remains here.
        var unobtainable = TowerCatalogue.Store.towerSchemas.Except(Reach.Towers).Select(tower => tower.DB_ID).ToList();

        Assert.True(unobtainable.Count == 0, $"No start, recipe or reward gives these towers: {string.Join(", ", unobtainable)}.");
    }

    [Fact]
    public void Every_id_resolves()
    {
        List<string> faults = [];
        var levels = LevelCatalogue.All;
        // A level may name MapCatalogue.Generated in place of a drawn map, so that name has to be
        // let through beside the drawn ones.
        var maps = Reach.DrawnMaps.Append(MapCatalogue.Generated).ToHashSet();
        var families = EnemyCatalogue.Store.enemyBatches.Select(batch => batch.batchType).ToHashSet();
        // Inactive points count too, as a level whose point is switched off in the prototype still
        // has its place on the map.
        var onWorldMaps = Reach.WorldMaps.SelectMany(map => map.GetAllInChildren<LevelPoint>(includeInactive: true))
            .Select(point => point.levelSchema).ToHashSet();

        // The graph follows references, so it also finds a level that a map point or another
        // schema holds but that was left out of the catalogue.
        faults.AddRange(Reach.Everything.All<LevelSchema>().Where(level => !levels.Contains(level))
            .Select(level => $"{level.DB_ID} is referred to but is not in the catalogue of levels"));
        faults.AddRange(levels.Where(level => !maps.Contains(level.mapSettings.MapAssetId))
            .Select(level => $"{level.DB_ID} is played on {level.mapSettings.MapAssetId}, which is no map"));
        // Random is a choice among families rather than a family, so it passes without a batch of
        // its own.
        faults.AddRange(levels.Where(level => level.batchType != EnemyBatchType.Random && !families.Contains(level.batchType))
            .Select(level => $"{level.DB_ID} sends {level.batchType}, which is no family of enemies"));
        faults.AddRange(Campaign.Where(level => !onWorldMaps.Contains(level)).Select(level => $"{level.DB_ID} is on no world map"));
        // The key is the runtime type together with the id: a tower and an item may share an id,
        // two towers may not. All gives an object once however many others refer to it, so a group
        // larger than one means separate schemas.
        faults.AddRange(Reach.Everything.All<BaseSchema>().GroupBy(schema => (schema.GetType(), schema.DB_ID))
            .Where(kind => kind.Count() > 1).Select(kind => $"{kind.Count()} {kind.Key.Item1.Name}s share the id {kind.Key.DB_ID}"));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The rules single these out by id; those that live in private constants are written out here.</summary>
    [Fact]
    public void Every_id_that_the_rules_name_exists()
    {
        var store = GameStores.NewStore();
        // The range runs from 1 up to ChallengeCount, giving LEVEL_CHALLENGE_1 to
        // LEVEL_CHALLENGE_9.
        string[] levels =
        [
            LevelIds.Sandbox, LevelIds.DailyOneTry, .. LevelIds.EndlessChallenges, "LEVEL_GRASSLANDS_4", "LEVEL_GRASSLANDS_16",
            .. Enumerable.Range(1, ChallengeCount).Select(number => $"LEVEL_CHALLENGE_{number}"),
        ];
        string[] towers =
        [
            TowerIds.Arrow, TowerIds.Frost, "TOWER_COMMON_MONEY_TOWER", "TOWER_TRAP_CHAOS_CRYSTAL", "TOWER_TRAP_BLUE_FLAME",
            "TOWER_TRAP_SAW_BLADE", "TOWER_ANCIENT_PLAGUE_REVENANT", "TOWER_ANCIENT_ICE_REVENANT", "TOWER_ANCIENT_FIRE_REVENANT",
        ];
        string[] modifiers = [.. RiftsStore.SingleResistanceModifierIds, .. RiftsStore.GroupResistanceModifierIds];
        string[] recipes =
            [TowerRecipeIds.Attack, TowerRecipeIds.SpecialAttack, TowerRecipeIds.Support, TowerRecipeIds.Trap, TowerRecipeIds.Ancient];
        string[] shop = ["SHOP_ITEM_TIMED_GEMS", "SHOP_ITEM_DAILY_TOKEN_CHEST"];

        // Aura towers are looked for by the start of their id, so one match is enough. With none,
        // the prefix itself is reported, followed by an ellipsis.
        var auraTowers = store.TowerStore.All.Where(tower => tower.DB_ID.StartsWith(TowerIds.AuraPrefix, StringComparison.Ordinal));
        // Each list of ids is held against the one store that should contain it, so an id found in
        // the wrong store still counts as missing. The wall is kept in a field apart from the
        // tower list and is therefore compared with a list of one.
        List<string> missing =
        [
            .. Absent(levels, LevelCatalogue.All), .. Absent(towers, store.TowerStore.All),
            .. Absent(modifiers, LevelModifierCatalogue.All),
            .. Absent(recipes, store.RecipeStore.TowerRecipes), .. Absent(shop, ShopCatalogue.Store.nonStoreItems),
            .. Absent(["ENEMY_CHEST_MONSTER"], store.EnemyStore.All), .. Absent([TowerIds.Wall], [store.TowerStore.wallSchema]),
            .. auraTowers.Any() ? [] : new[] { $"{TowerIds.AuraPrefix}…" },
        ];

        Assert.True(missing.Count == 0, $"The rules look for these, and find nothing: {string.Join(", ", missing)}.");
    }

    [Fact]
    public void Every_world_map_has_the_places_that_the_menu_looks_for()
    {
        string[] paths = ["Points/Levels", "Points/CamOrigin"];

        // Assert.All carries on after a failure, so one run names every map and every path that is
        // lacking.
        Assert.All(Reach.WorldMaps,
            map => Assert.All(paths, path => Assert.True(map.Find(path) is not null, $"{map.Name} has no {path}.")));
    }

    [Fact]
    public void Every_shown_text_formats_and_shows_no_id_or_enum_name()
    {
        // The wider graph is used here, so a text is checked even when nothing yet hands its owner
        // to a player.
        var faults = TextFaults(Reach.Everything);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_card_has_a_name_a_description_and_an_icon_and_every_tower_its_looks_and_talents()
    {
        var faults = CardFaults(Reach.Everything);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each lack on its own, in a tower made as the steps of adding one make it, and the whole tower for contrast.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("name", "the tower TOWER_TEST has no name")]
    [InlineData("description", "the tower TOWER_TEST has no description")]
    [InlineData("icon", "the tower TOWER_TEST has no icon")]
    [InlineData("talents", "the tower TOWER_TEST has no talents")]
    [InlineData("appearances", "the tower TOWER_TEST has no appearances")]
    [InlineData("slot", "TOWER_TEST description \"Shoots {0} bolts.\": has a slot that nothing fills")]
    public void A_tower_that_lacks_what_its_card_or_its_field_shows_is_refused_in_words_that_name_it(string lack, string? fault)
    {
        var tower = TowerLacking(lack);
        // The tower is the only root, but the walk goes on into the talents and the projectile
        // that it borrows from the real arrow tower, so a fault in those would show up in these
        // cases too.
        var content = new ContentGraph([tower]);

        // The whole list is compared, so each lack must cause its one fault and no other, and the
        // tower with no lack must cause none.
        Assert.Equal(fault is null ? [] : [fault], [.. TextFaults(content), .. CardFaults(content)]);
    }

    /// <summary>
    /// In the second row {1} asks for a value that is not there, and formatting throws. In the
    /// third the doubled braces are an escape, which formatting turns into a plain {0} that the
    /// player would read. The slot with a format inside shows that Slot knows more than the bare
    /// {0}.
    /// </summary>
    [Theory]
    [InlineData("Deals {0}% more damage.", "20", null)]
    [InlineData("Deals {0}% for {1} seconds.", "20", "its slots do not match its one value")]
    [InlineData("Deals {{0}}% more.", "20", "a slot is left")]
    [InlineData("Deals {0}% more.", "", "has a slot that nothing fills")]
    [InlineData("Lasts {0:0.#} seconds.", "", "has a slot that nothing fills")]
    [InlineData("Unlocks TOWER_COMMON_ARROW_TOWER.", "", "shows the id TOWER_COMMON_ARROW_TOWER")]
    [InlineData("Forged in the Iron_Empire.", "", "shows the enum name Iron_Empire")]
    [InlineData("Aims at the one FarthestReaching.", "", "shows the enum name FarthestReaching")]
    public void A_text_check_names_what_a_player_would_see_wrong(string raw, string value, string? problem) =>
        Assert.Equal(problem, ProblemWith(raw, value, EnumNames()));

    [Fact]
    public void No_two_drawn_maps_are_the_same_turned_or_mirrored()
    {
        // Maps with an equal canonical form fall into one group, so three copies are reported
        // together as a = b = c and not as three pairs.
        var copies = Reach.DrawnMaps.GroupBy(name => MapShape.Of(MapCatalogue.Read(name)).Canonical)
            .Where(shape => shape.Count() > 1).Select(shape => string.Join(" = ", shape)).ToList();

        Assert.True(copies.Count == 0, $"These maps are one and the same: {string.Join("; ", copies)}.");
    }

    [Fact]
    public void A_map_turned_mirrored_or_hinted_otherwise_has_the_same_shape_but_one_with_a_pond_has_not()
    {
        const string Map = """
            theme: Grasslands

            map:
               ..o.,,,..o..
              ...o.,,,..o...
              ...o...o..o...
             S=..o...o..o..=E
              ...o...o..o...
              ,,,....o......
               ,,....o....R
            """;
        // The 5 covers the four characters of "map:" and the line break after it, so the header
        // ends just where the first row of the grid begins.
        var header = Map[..(Map.IndexOf("map:", StringComparison.Ordinal) + 5)];
        var grid = Map.Split('\n').SkipWhile(line => line != "map:").Skip(1);
        // The rows differ in length, as blanks at their right end are left out. Without padding to
        // one width, reversing a short row would shift its cells against its neighbours and the
        // mirrored map would be another map.
        var width = grid.Max(line => line.Length);
        var rows = grid.Select(line => line.PadRight(width)).ToList();
        MapShape Shape(IEnumerable<string> lines) => MapShape.Of(MapReader.Read("test.map", header + string.Join('\n', lines)));

        var shape = Shape(rows);

        Assert.Equal(shape, Shape(rows.AsEnumerable().Reverse()));
        // Reversing the order of the rows and each row as well gives a half turn, where the line
        // above gives only a mirror image.
        Assert.Equal(shape, Shape(rows.AsEnumerable().Reverse().Select(row => new string([.. row.Reverse()]))));
        // These marks may differ without changing the shape: every o becomes plain ground and R
        // becomes T.
        Assert.Equal(shape, Shape(rows.Select(row => row.Replace('o', '.').Replace('R', 'T'))));
        // The row at index 1 is the second. This case keeps the equalities above honest, since a
        // shape that ignored its cells would pass them all.
        Assert.NotEqual(shape, Shape(rows.Select((row, i) => i == 1 ? row.Replace(",,,", ".~.") : row)));
    }

    [Fact]
    public void Levels_keep_to_the_rules_of_the_campaign()
    {
        List<string> faults = [];
        foreach (var level in LevelCatalogue.All)
        {
            var settings = level.mapSettings;
            // The comparison with 0 binds tighter than the inequality, so this asks whether the
            // two answers differ. It catches both a level numbered 3 outside the campaign's worlds
            // and a level numbered -1 inside one.
            if (level.LevelNUmber >= 0 != CampaignWorlds.Contains(level.connectedToWorld))
                faults.Add($"{level.DB_ID} has the number {level.LevelNUmber} in {level.connectedToWorld}; only campaign worlds count");
            // An index must equal its position in the list: 0, 1, 3 fails at the third wave. The
            // count is tested apart because an empty list has no wave with a wrong index.
            if (settings.WaveConfigs.Count == 0 || settings.WaveConfigs.Where((wave, i) => wave.WaveIndex != i).Any())
                faults.Add($"{level.DB_ID} needs its own waves, each with its index from 0");
            if (settings.EnemyMoveSpeedBonusFactor is < MinSpeedFactor or > MaxSpeedFactor)
                faults.Add($"{level.DB_ID} has the speed factor {settings.EnemyMoveSpeedBonusFactor}, far from 1");
            // Optional levels and those with a negative number may have a generated map.
            if (level is { LevelNUmber: >= 0, isOptional: false } && level.MapGenerationSchemas.Count > 0)
                faults.Add($"{level.DB_ID} is on the campaign's road but has a generated map, where the bot cannot build");
        }
        var tutorial = LevelCatalogue.Tutorial;
        // A wrong number of waves and a life that can run out give the same message, so look at
        // both when it appears.
        if (tutorial.mapSettings is not { WaveConfigs.Count: TutorialWaves, InfinitieLife: true })
            faults.Add($"{tutorial.DB_ID} needs its {TutorialWaves} waves, the first never played, and cannot be lost");
        if (MapCatalogue.Read(tutorial.mapSettings.MapAssetId).Cells.Values.Any(symbol => symbol.Preset is not null))
            faults.Add($"{tutorial.DB_ID} starts with a tower on its map, which the guide does not explain");
        // Such a schema would also add its world to CampaignWorlds, and the rule above would then
        // demand numbers from that world's levels.
        faults.AddRange(WorldCatalogue.Store.worldSchemas.Where(world => world.WorldType is WorldTypes.General or WorldTypes.Challenge
            or WorldTypes.Rift).Select(world => $"{world.DB_ID} would list {world.WorldType} levels as a world"));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_quest_mission_map_chest_and_daily_reward_pays_something_and_the_days_count_from_one()
    {
        var chests = Reach.WorldMaps.SelectMany(map => map.GetAllInChildren<MapRewardChest>(includeInactive: true));
        List<string> faults =
        [
            .. QuestCatalogue.Store.Items.Concat(MissionCatalogue.Store.Items).Where(quest => quest.LootTable.rewardTable.Count == 0)
                .Select(quest => $"{quest.DB_ID} pays nothing"),
            .. chests.Where(chest => chest.chestReward.rewardTable.Count == 0)
                .Select(chest => $"the chest of {chest.levelSchemaTiedToChest.DB_ID} is empty"),
            .. DailyRewardCatalogue.Store.Items.Where(day => day.Reward.rewardTable.Count == 0)
                .Select(day => $"day {day.DayCount} pays nothing"),
        ];
        var days = DailyRewardCatalogue.Store.Items.Select(day => day.DayCount);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The order of the store counts as well as the numbers: days listed as 1, 3, 2 fail, as do
        // a gap and a repeated day.
        Assert.Equal(Enumerable.Range(1, DailyRewardCatalogue.Store.Items.Count), days);
    }

    /// <summary>A ware of one kind of goods is called by the name that the bag gives them, so that buying it shows no other name.</summary>
    [Fact]
    public void Every_ware_of_one_kind_of_goods_is_named_after_them()
    {
        // The list pattern takes only tables with exactly one entry, so bundles, empty tables and
        // wares without a table are passed over. The plural ending is cut before the search, which
        // ignores case: goods called "Gems" are looked for as "Gem", so a ware named "Gem Pack"
        // passes.
        var faults = ShopCatalogue.Store.NonStoreItems.Concat(ShopCatalogue.Store.RankedItems)
            .Where(ware => ware.lootTable?.rewardTable is [var goods] && !ware.Name.Contains(
                goods.ExtractRewardSchema()!.Name.TrimEnd('s'), StringComparison.OrdinalIgnoreCase))
            .Select(ware => $"{ware.DB_ID} \"{ware.Name}\" gives {ware.lootTable!.rewardTable[0].ExtractRewardSchema()!.Name}").ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Towers_builders_and_enemies_have_what_the_rules_take_for_granted()
    {
        var store = TowerCatalogue.Store;
        var missiles = Reach.Everything.All<ProjectilesAbilitySchema>().Select(spell => (spell.DB_ID, spell.MissileTemplate));
        // A kind is known only where the projectile has a body, as ContentReach reads it from that
        // body's prototype. An entry equal to CapsuleBeam therefore has one, and the
        // null-forgiving mark holds.
        var beams = Reach.ProjectileKinds.Where(entry => entry.Value == ProjectileTypes.CapsuleBeam)
            .Select(entry => (entry.Key.DB_ID, entry.Key.projectileBody!));
        var mapForges = Reach.WorldMaps.SelectMany(map => map.GetAllInChildren<ForgeMicroSceneInitiator>(includeInactive: true));
        var firstBuilder = BuilderCatalogue.Store.Items[0];
        // Missiles and beams are joined as pairs of an id and a template, and one TimeDestroy
        // anywhere in the template's tree, even an inactive one, is enough to take the shot away.
        List<string> faults =
        [
            .. store.towerSchemas.Where(tower => tower.BuildCategory == TowerBuildCategory.Trap
                && tower.targetAquiringType == TargetAquiringType.None).Select(tower => $"the trap {tower.DB_ID} has no target mode"),
            .. Reach.Everything.All<TowerSchema>().Where(tower => (tower.isSummoned || tower.DB_ID == TowerCatalogue.PresetWall.DB_ID)
                && tower.BuyCost != 0).Select(tower => $"{tower.DB_ID} is never bought, yet costs {tower.BuyCost}"),
            .. missiles.Concat(beams).Where(shot => shot.Item2.Prototype.GetAllInChildren<TimeDestroy>(includeInactive: true).Count == 0)
                .Select(shot => $"what {shot.DB_ID} fires is never taken away"),
            .. mapForges.SelectMany(forge => forge.Recipes).Where(recipe => recipe.RecipeItemType == RecipeType.Tower)
                .Select(recipe => $"a map forge offers {recipe.DB_ID}, which takes payment there and gives nothing"),
            .. EnemyCatalogue.Store.enemyBatches.Where(family => family.Small.Count == 0 || family.Boss.Count == 0)
                .Select(family => $"the {family.Name} have no small enemy or no boss"),
        ];
        // Two towers called "Frost Tower" and "Frost Spire" would both be listed as "Frost", so
        // the first word has to be unique among the towers.
        faults.AddRange(store.towerSchemas.GroupBy(tower => tower.Name.Split(' ')[0]).Where(name => name.Count() > 1)
            .Select(name => $"lists show only a name's first word, which {string.Join(", ", name.Select(tower => tower.DB_ID))} share"));
        if (store.towerSchemas.Contains(store.wallSchema)) faults.Add("the wall is in the catalogue");
        if (store.wallSchema is not { BuildTime: 0, shouldIgnoreTowerRelatedConfigs: true }) faults.Add("the wall is not built at once");
        // Either lack is a fault: the builder may be locked, or it may have no spell that counts
        // as bought from the start.
        if (!firstBuilder.UnlockedByDefault || !firstBuilder.SpellSchemas.Exists(spell => spell.DefaultBought))
            faults.Add($"the first builder, {firstBuilder.DB_ID}, is not unlocked with a spell of its own");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_tap_on_a_world_map_opens_at_once() =>
        Assert.All(Reach.WorldMaps.SelectMany(map => map.GetAllInChildren<BaseClickable>(includeInactive: true)),
            place => Assert.True(place.requiredTaps == 1, $"{place.Object.Name} wants {place.requiredTaps} taps."));

    private static List<string> TextFaults(ContentGraph content)
    {
        // Finding the names means going through every type of the game's assembly, so it is done
        // once here and the set is handed to each check.
        var enumNames = EnumNames();
        // Empty texts are skipped, because a missing name or description is for CardFaults to
        // report.
        return [.. ShownTexts(content).Where(text => text.Raw.Length > 0)
            .Select(text => (text, Problem: ProblemWith(text.Raw, text.Value, enumNames))).Where(text => text.Problem is not null)
            .Select(text => $"{text.text.Owner} {text.text.What} \"{text.text.Raw}\": {text.Problem}")];
    }

    /// <summary>What a card would show blank, and what a tower cannot be built or grown without.</summary>
    private static List<string> CardFaults(ContentGraph content)
    {
        List<string> faults = [];
        foreach (var (kind, card) in Cards(content))
        {
            if (card.Name.Length == 0) faults.Add($"the {kind} {card.DB_ID} has no name");
            if (card.Description.Length == 0) faults.Add($"the {kind} {card.DB_ID} has no description");
            if (card.Icon is null) faults.Add($"the {kind} {card.DB_ID} has no icon");
        }
        // Every tower needs appearances, walls and summons included, but only those that
        // GrowsTalents picks need talents.
        foreach (var tower in content.All<TowerSchema>())
        {
            if (tower.Appearances.Length == 0) faults.Add($"the tower {tower.DB_ID} has no appearances");
            if (GrowsTalents(tower) && tower.TalentNodes.Count == 0) faults.Add($"the tower {tower.DB_ID} has no talents");
        }
        return faults;
    }

    /// <summary>The schemas that a player meets on a card, each with the word for its kind.</summary>
    private static IEnumerable<(string Kind, BaseSchema Card)> Cards(ContentGraph content) =>
    [
        .. content.All<TowerSchema>().Select(tower => ("tower", (BaseSchema)tower)),
        .. content.All<TalentSchema>().Select(talent => ("talent", (BaseSchema)talent)),
        .. content.All<BuilderSchema>().SelectMany(builder => builder.SpellSchemas.Select(spell => ("spell", (BaseSchema)spell))
            .Prepend(("builder", builder))),
        .. content.All<LevelModifierSchema>().Select(modifier => ("modifier", (BaseSchema)modifier)),
        .. content.All<EnemySchema>().Select(enemy => ("enemy", (BaseSchema)enemy)),
        .. content.All<CurrencySchema>().Select(currency => ("currency", (BaseSchema)currency)),
        .. content.All<InventoryItemSchema>().Select(item => ("item", (BaseSchema)item)),
    ];

    /// <summary>A tower that is bought and levelled opens its talent tree; walls and summons have none.</summary>
    private static bool GrowsTalents(TowerSchema tower) =>
        tower is { isSummoned: false, staticLevel: false, shouldIgnoreTowerRelatedConfigs: false };

    /// <summary>
    /// A word that no branch knows, the empty one among them, yields the complete tower. No Value
    /// is set, which is why the slot in the "slot" description has nothing to fill it.
    /// </summary>
    private static TowerSchema TowerLacking(string lack) => new()
    {
        DB_ID = "TOWER_TEST", Name = lack == "name" ? "" : "Bolt Tower",
        Description = lack switch { "description" => "", "slot" => "Shoots {0} bolts.", _ => "Shoots bolts." },
        BuyCost = 20, BuildTime = 3, damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.FarthestReaching,
        Projectile = ProjectileCatalogue.Arrow,
        Icon = lack == "icon" ? null : TowerCatalogue.Arrow.Icon,
        TalentNodes = lack == "talents" ? [] : TalentCatalogue.Arrow,
        Appearances = lack == "appearances" ? [] : TowerCatalogue.Arrow.Appearances,
    };

    /// <summary>The texts that the screens show, whose they are, and the value that the screens format into them.</summary>
    private static IEnumerable<(string Owner, string What, string Raw, string Value)> ShownTexts(ContentGraph content)
    {
        foreach (var schema in content.All<BaseSchema>())
        {
            // A talent with an effect is shown with that effect's value; one without falls back to
            // its own Value, like any other schema.
            var value = schema is TalentSchema { talentEffect: { } effect } ? effect.effectValue.ToText() : schema.Value;
            yield return (schema.DB_ID, "name", schema.Name, value);
            yield return (schema.DB_ID, "description", schema.Description, value);
        }
        foreach (var node in content.All<TalentNode>())
        {
            // The overriding texts of a node are filled from the effect of the talent it points
            // to. Without an effect the value is empty, and a slot in either text is then a fault.
            var value = node.TalentSchema.talentEffect?.effectValue.ToText() ?? "";
            yield return (node.TalentSchema.DB_ID, "name on its tower", node.NameOverride, value);
            yield return (node.TalentSchema.DB_ID, "description on its tower", node.DescriptionOverride, value);
        }
        // Titles are given no value, so any slot in one is reported.
        foreach (var day in content.All<DailyReward>()) yield return ($"daily reward {day.DayCount}", "title", day.RewardTitle, "");
    }

    /// <summary>
    /// Except works on sets, so an id that is asked for twice is reported once. The comparison
    /// minds case.
    /// </summary>
    private static IEnumerable<string> Absent(IEnumerable<string> ids, IEnumerable<BaseSchema> among) =>
        ids.Except(among.Select(schema => schema.DB_ID));

    /// <summary>What is wrong with a text once it is formatted as the screens format it, or null.</summary>
    private static string? ProblemWith(string raw, string value, HashSet<string> enumNames)
    {
        // Formatted with no value, a slot is not left showing but leaves a hole in the sentence, which reads no better.
        if (value.Length == 0 && Slot.IsMatch(raw)) return "has a slot that nothing fills";
        string text;
        try
        {
            // There is one argument, so only {0} can be filled. The value is already text, so a
            // number format inside the slot has no effect on it.
            text = string.Format(raw, value);
        }
        catch (FormatException)
        {
            return "its slots do not match its one value";
        }
        if (text.Contains('{') || text.Contains('}')) return "a slot is left";
        // The formatted text is searched, so an id brought in by the value is found too. This
        // comes before the enum names because an id in capitals can also have the form of one, and
        // the first problem found is the one returned.
        if (RawId.Match(text) is { Success: true } id) return $"shows the id {id.Value}";
        // FirstOrDefault gives null when no word is an enum name, and the pattern then fails and
        // the text passes.
        return Words.Matches(text).Select(word => word.Value).FirstOrDefault(enumNames.Contains) is { } name
            ? $"shows the enum name {name}"
            : null;
    }

    /// <summary>
    /// Only compound names are kept, such as FarthestReaching or Iron_Empire. A plain one such as
    /// Random is dropped, or a sentence that begins with that word would be reported.
    /// </summary>
    private static HashSet<string> EnumNames() => [.. typeof(GameManager).Assembly.GetTypes().Where(type => type.IsEnum)
        .SelectMany(Enum.GetNames).Where(name => CompoundName.IsMatch(name))];
}
