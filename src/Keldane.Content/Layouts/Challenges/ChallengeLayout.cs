namespace Keldane.Content;

/// <summary>
/// The ranked levels in their three sections, each under a heading that says when its boards reset; beside them the running
/// seasons with their prizes, and the shop that takes honour points.
/// </summary>
internal static class ChallengeLayout
{
    private const float SideWidth = 720;
    private const float RowHeight = 136;
    private const float HeadingHeight = 104;
    /// <summary>Room for a rank of four figures beside the longest result, "123 Waves" or "1h 2m 5s".</summary>
    private const float StandingWidth = 360;
    private const float RankWidth = 150;
    private const float ResultWidth = 200;

    /// <summary>The pill's icon takes 72 of this, which leaves room for "15 Waves" and "∞ Waves" at a readable size.</summary>
    private const float WavesWidth = 192;

    /// <summary>Four prizes of four figures fit beside the waves, short of the lock that covers a closed row's right end.</summary>
    private const float RowRewardWidth = 112;
    private const float LockedWidth = 300;

    /// <summary>Wide enough for "Rank 12" in place of PLAY, once a one-try level is lost.</summary>
    private const float PlayWidth = 200;
    private const int RewardTiles = 3;

    /// <summary>A win pays metal and experience besides the level's own extras, of which there are at most three.</summary>
    private const int RowRewardTiles = 5;
    private const float HonourTileWidth = 200;
    private const float HonourTileHeight = 264;
    private const float SeasonHeight = 144;

    /// <summary>As tall as the sections' bars, whose inside holds a line of the smallest text.</summary>
    private const float SeasonBarHeight = 32;

    /// <summary>A season prize's icon and a count of up to three figures.</summary>
    private const float SeasonPrizeWidth = 96;
    private const float SeasonPrizeHeight = 48;
    private const float SeasonButtonWidth = 144;
    private const float ClaimWidth = 152;
    private const float BannerLeft = 104;

    /// <summary>As wide as the room that is left between the section's icon, its (i) and the champion chest on the narrowest screen.</summary>
    private const float BannerWidth = 500;

    /// <summary>The title's line, over the progress bar or the hint; the reset shares it.</summary>
    private const float TitleLineTop = 8;
    private const float TitleLineHeight = 48;

    /// <summary>Wide enough for the longest section's name, "Endless", and no wider, so the reset keeps the rest of the line.</summary>
    private const float TitleWidth = 200;
    private const float ResetIconSize = 40;
    private const float InfoSize = 56;

    private static readonly Sprite Daily = IconArt.Shaded("WhiteBalanceSunny", Theme.Fire);
    private static readonly Sprite Weekly = IconArt.Shaded("CalendarWeek", Theme.Magic);
    private static readonly Sprite Endless = IconArt.Shaded("AllInclusive", Theme.Sky);
    private static readonly Sprite Season = IconArt.Shaded("Crown", Theme.Gold);

    private static readonly Template Row = new("Challenge", MakeRow);
    private static readonly Template HonourTile = new("Honour item", MakeHonourTile);

    private static readonly Template SeasonModifier = new("Season modifier", tile =>
    {
        tile.Sized(40, 40).Painted(Skin.Card).With(new Button());
        tile.AddChild("Frame").Fill(6).AddChild("Mask").Fill().Icon("Icon", null).Fill();
        tile.Add(new LevelModifierElement());
    });

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("ChallengeView", "Challenges", Icons.Challenge);
        var columns = screen.Body.Row(Theme.Gap);
        var ladder = columns.Panel("Ladder").Flex();
        var list = ladder.ScrollList("List", Theme.Gap).Fill(Theme.Tight / 2).Items();
        var fetching = ladder.AddChild("Fetching").Fill().Floating().Painted(Skin.Panel);
        var waiting = fetching.EmptyState(Icons.Leaderboard, "Reaching the boards…", "The ranked levels appear once you are signed in.");

        var (daily, dailyBar) =
            Section(list, ChallengeSection.Daily, Daily, "A new board every day.", RecipeCatalogue.DailyChampionChest, ResetInterval.Daily);
        var (weekly, weeklyBar) =
            Section(list, ChallengeSection.Weekly, Weekly, "A new board every week.", RecipeCatalogue.WeeklyChampionChest, ResetInterval.Weekly);
        var (endless, _) = Section(list, ChallengeSection.Endless, Endless, "Hold out as long as you can.", null, ResetInterval.Monthly);

        var side = columns.AddChild("Side").Width(SideWidth).Column(Theme.Gap);
        var rewards = AddSeasons(side);
        var shop = side.Shelf("Honor shop", Icons.Honor, "Honor Points buy rare materials.");
        var honor = shop.Child("Header").Counter("Honor", Icons.Honor).Put(Align.Right, -Theme.Gap).AsItem();
        var wares = shop.ScrollGrid("Wares", HonourTileWidth, HonourTileHeight).Flex();
        var unstocked = wares.EmptyState(Icons.Honor, "Reaching the shop…", "Its wares appear once you are signed in.", wares.Items());

        screen.Host(new ChallengeView
        {
            RootView = true,
            DailyContainer = daily.Items, WeeklyContainer = weekly.Items, EndlessContainer = endless.Items,
            SeparatorElements = [daily.Separator, weekly.Separator, endless.Separator],
            ElementItemPrefabReference = Row,
            ShopItemPrefabReference = HonourTile, RankedItemsContainer = wares.Items(),
            FetchingContainer = fetching, HonorPointsElements = honor,
            FetchingWords = EmptyStateWords.From(waiting), ShopWords = EmptyStateWords.From(unstocked),
            DailyProgressBar = dailyBar!, WeeklyProgressBar = weeklyBar!,
            RewardElements = rewards,
        });
    }

    private static ((ChallengeSeparatorElement Separator, SceneObject Items), Progressbar?) Section(
        SceneObject list, ChallengeSection section, Sprite icon, string hint, ForgeRecipeSchema? chest, ResetInterval interval)
    {
        var title = section.ToString();
        var heading = list.AddChild(title).Height(HeadingHeight).Painted(Skin.Plate);
        heading.Icon("Icon", icon, 72).Put(Align.Left, Theme.Gap);
        var banner = heading.AddChild("Banner").Pin(Align.TopLeft, BannerWidth, HeadingHeight, BannerLeft, 0);
        banner.Label("SeparatorTitle", title, Theme.Heading with { Size = 38 }, Align.Left)
            .Pin(Align.TopLeft, TitleWidth, TitleLineHeight, 0, -TitleLineTop);
        var reset = AddReset(banner);
        var info = heading.RoundButton("Info", Icons.Info, ButtonStyle.Quiet, size: InfoSize).Put(Align.Left, BannerLeft + BannerWidth + Theme.Gap);

        Progressbar? bar = null;
        if (chest is null) banner.Label("Hint", hint, Theme.Caption, Align.Left).Pin(Align.BottomLeft, BannerWidth, 32, 0, 14);
        else
        {
            var color = interval == ResetInterval.Daily ? Theme.Fire : Theme.Magic;
            bar = banner.Bar("Progress", color).Pin(Align.BottomLeft, BannerWidth, 32, 0, 14).AsProgress();
            AddChampionChest(heading, chest, interval);
        }

        var separator = heading.Add(new ChallengeSeparatorElement
        {
            ResetElement = reset, Period = interval,
            LevelsTiedToSeparator = [.. LevelCatalogue.Challenges.Where(level => level.SectionOf() == section)],
        });
        info.AsButton(separator.OnClick_ShowInfo);
        var items = list.AddChild($"{title} levels").Column(Theme.Tight);
        return ((separator, items), bar);
    }

    /// <summary>
    /// The wait until the boards reset, on the title's line and ending at the banner's right edge. A reset told by its day, with
    /// its year when it is far off, is twice as wide as a countdown, and beside the title it has the room that a part of its own
    /// between the banner and the champion chest never had.
    /// </summary>
    private static ElementItem AddReset(SceneObject banner)
    {
        var reset = banner.AddChild("Reset").Pin(Align.TopRight, 0, TitleLineHeight, 0, -TitleLineTop).Row(Theme.Tight, align: Align.Right);
        reset.Icon("Icon", Icons.Timer, ResetIconSize);
        reset.Label("Value", "N/A", Theme.Number, Align.Right).FitWidth().Require<Text>().Wrap = false;
        return reset.AsItem();
    }

    private static void AddChampionChest(SceneObject heading, ForgeRecipeSchema chest, ResetInterval interval)
    {
        var holder = heading.AddChild("Champion").Pin(Align.Right, 380, HeadingHeight - 16, -Theme.Gap);
        holder.Icon("Icon-btn", null, 80).Put(Align.Left);
        holder.Label("Title", "", Theme.Caption with { Color = Theme.Gold }, Align.TopLeft).Fill((88, 4, 0, 52));
        holder.Button("Button", "OPEN", ButtonStyle.Good).Pin(Align.BottomLeft, 160, 48, 88, 4).Row(0, 4, Align.Center);
        holder.Add(new ChampionElementButton { schema = chest, ResetInterval = interval });
    }

    private static List<ChallengeRewardElement> AddSeasons(SceneObject side)
    {
        var panel = side.Shelf("Seasons", Season, "Each season brings its own modifiers and prizes.").Flex(0);
        var seasons = panel.AddChild("Seasons").Column(Theme.Tight, (Theme.Gap, 0, Theme.Gap, Theme.Gap));
        return
        [
            AddSeason(seasons, "Weekly", ChallengeLevels.Quarry, LevelMetaTags.Weekly_Seasonal),
            AddSeason(seasons, "Monthly", ChallengeLevels.Pass, LevelMetaTags.Monthly_Seasonal),
        ];
    }

    /// <summary>A season's number, modifiers and progress over its levels, and the prize for its first level.</summary>
    private static ChallengeRewardElement AddSeason(SceneObject seasons, string title, LevelSchema level, LevelMetaTags tag)
    {
        var block = seasons.AddChild(title).Height(SeasonHeight).Painted(Skin.Row);
        block.Label("Title", $"{title} season", Theme.Subheading with { Size = 26, Color = Theme.Gold }, Align.TopLeft)
            .Pin(Align.TopLeft, 196, 30, Theme.Gap, -4);
        // Wide enough for a season number of four digits, which the remote configuration sends.
        var number = block.Label("Number", "", Theme.Caption, Align.Left).Pin(Align.TopLeft, 144, 30, 212, -4);
        number.Require<Text>().Wrap = false;
        var bar = block.Bar("Progress", Theme.Gold).Pin(Align.TopLeft, 290, SeasonBarHeight, Theme.Gap, -38).AsProgress();
        var tiles = block.AddChild("Modifiers").Pin(Align.TopLeft, 88, 40, 364, -10).Row(Theme.Tight);
        AddSeasonChest(block, tag);
        block.Add(new ChallengeCategoryHeader
        {
            LevelSchemas = [.. LevelCatalogue.Challenges.Where(each => each.metaTags.Contains(tag))], levelMetaTag = tag,
            modifiersContainer = tiles, modifierElementPrefab = SeasonModifier, progressSlider = bar,
            seasonNumberText = number.Require<Text>(),
        });

        // The words take what the prizes shown and the button leave them, so that one prize or three fit beside them.
        var prize = block.AddChild("Prize").Dock(Edge.Bottom, 56, (Theme.Tight, 0, Theme.Tight, Theme.Tight)).Painted(Skin.Well)
            .Row(Theme.Tight, (Theme.Gap, 0, Theme.Tight, 0), Align.Center);
        var locked = prize.Label("Locked", $"Complete {level.Name}", Theme.Body with { Size = 24 }, Align.Left).Flex();
        var loot = prize.AddChild("Loot").FitWidth().Height(SeasonPrizeHeight).Row(Theme.Tight, align: Align.Right);
        var claim = prize.Button("Claim", "CLAIM", ButtonStyle.Good).Sized(ClaimWidth, SeasonPrizeHeight).AsButton();
        claim.IsDisabled = true;
        var prizes = loot.Amounts(RewardTiles, SeasonPrizeWidth, SeasonPrizeHeight);
        prizes.ForEach(tile => tile.Object.Inactive());
        return block.Add(new ChallengeRewardElement
        {
            Level = level, claimButton = claim, lockedText = locked.Require<Text>(), lootElements = prizes, rewardTag = tag,
        });
    }

    /// <summary>The chest that the running season names, bought with champion marks. It explains itself when pressed.</summary>
    private static void AddSeasonChest(SceneObject block, LevelMetaTags tag)
    {
        var holder = block.AddChild("Chest").Pin(Align.TopRight, 52 + Theme.Tight + SeasonButtonWidth, 52, -Theme.Tight, -4).Explained();
        holder.Icon("Icon-btn", null, 52).Put(Align.Left);
        holder.Button("Button", "OPEN", ButtonStyle.Good).Pin(Align.Right, SeasonButtonWidth, 44);
        holder.Add(new ChampionElementButton { IsSeasonalChest = true, LevelMetaTag = tag, ResetInterval = ResetInterval.Weekly });
    }

    private static void MakeRow(SceneObject row)
    {
        row.Height(RowHeight).Painted(Skin.Row);
        row.Icon("Emblem", Icons.Challenge, 72).Put(Align.Left, Theme.Gap);
        Insets words = (104, 12, StandingWidth + Theme.Margin, 0);
        row.Label("Title", "", Theme.Subheading with { Size = 30 }, Align.TopLeft).Dock(Edge.Top, 44, words);
        row.Label("Desc", "", Theme.Caption, Align.TopRight).Dock(Edge.Top, 44, words with { Left = 560, Top = 16 });
        var facts = row.AddChild("Facts").Dock(Edge.Bottom, 56, words with { Top = 0, Right = LockedWidth + Theme.Gap, Bottom = 14 })
            .Row(Theme.Tight);
        var waves = facts.Counter("Waves", Icons.Wave, width: WavesWidth);
        var rewards = facts.AddChild("Rewards").Row(Theme.Tight);

        var standing = row.AddChild("Standing").Pin(Align.TopRight, StandingWidth, 48, -Theme.Gap, -10);
        var rank = standing.AddChild("Rank").Pin(Align.Left, RankWidth, 48);
        rank.Icon("Icon", Icons.Leaderboard, 32).Put(Align.Left);
        var rankText = rank.Label("Value", "", Theme.Number with { Size = 26 }, Align.Left).Fill((40, 0, 0, 0));
        var result = standing.Counter("Result", Icons.Trophy, width: ResultWidth).Put(Align.Right).AsItem();
        var unplayed = standing.Label("Unplayed", "No result yet", Theme.Caption, Align.Right).Pin(Align.Right, ResultWidth, 48);
        row.Button("Button", "PLAY", ButtonStyle.Gold, Icons.Play).Pin(Align.BottomRight, PlayWidth, 56, -Theme.Gap, 14);

        var lockedFrame = row.AddChild("Locked").Pin(Align.Right, LockedWidth, RowHeight - 24, -Theme.Gap).Painted(Skin.Well);
        lockedFrame.Icon("Lock", Icons.Lock, 48).Put(Align.Left, Theme.Gap);
        var locked = lockedFrame.Label("Why", "", Theme.Body with { Size = 24, Color = Theme.Muted }, Align.Left).Fill((76, 8, 12, 8));
        lockedFrame.Inactive();

        row.Add(new ChallengeListElement
        {
            LootElements = rewards.Amounts(RowRewardTiles, RowRewardWidth, 48),
            ValueElement = result, RankedText = rankText.Require<Text>(), RankHolder = rank,
            WavesCountText = waves.Child("Value").Require<Text>(), LockedText = locked.Require<Text>(), LockedFrame = lockedFrame,
            ProgressionContainer = unplayed,
        });
    }

    /// <summary>A smaller shop tile, so that the honour shop fits under the seasons.</summary>
    private static void MakeHonourTile(SceneObject tile)
    {
        tile.Sized(HonourTileWidth, HonourTileHeight).Painted(Skin.Card);
        tile.Label("Title", "", Theme.Subheading with { Size = 24 }).Dock(Edge.Top, 40, 8);
        tile.Icon("Icon", null, 96).Put(Align.Top, y: -48);
        var loot = tile.AddChild("Loot").Dock(Edge.Bottom, 44, (0, 80)).Row(Theme.Tight, align: Align.Center);
        var button = tile.AddChild("Button").Dock(Edge.Bottom, 60, Theme.Tight).Painted(ButtonStyle.Good.Face).With(new Button());
        var price = button.Price("Container", null).Pin(Align.Center, 0, 40);
        button.Icon("Spinner", Icons.Spinner, 32).Put(Align.Left, Theme.Tight).With(new Spin()).Inactive();
        tile.Add(new IsBuyable { IconToPunch = price.Child("Icon") });
        button.AsButton(tile.Add(new ShopItemElement { LootElements = loot.Amounts(1, 120, 44) }).OnClick_Buy);
    }
}
