/*
 * Builds the whole interface of a level in one call to Add. Touch handling and the drag ghost go
 * straight under the root. The counters, wave plate, controls and modifiers go into a section that
 * enters from the top, and the build bar and send button into one that enters from the bottom. The
 * private helpers build their piece and hand back the texts, buttons or objects that have to
 * change during play. HUDInGameManager receives those references, so it is created last.
 */
namespace Keldane.Content;

/// <summary>The battle's display: life, crystals and the wave along the top, cards along the bottom, and the field free between.</summary>
public static class BattleHud
{
    /// <summary>
    /// Measured down from the top of the screen. The modifier tiles here, the ribbon in
    /// BattleSplashes and the panel in TowerPanel all hang below this height, so a change moves the
    /// three together.
    /// </summary>
    public const float TopBarHeight = 112;

    private const float ControlSize = 84;
    private const float ModifierSize = 72;

    /// <summary>
    /// Shared templates, built once and handed to CurrencyCollectingManager in AddCounters, paired
    /// with the icon of the counter they belong to.
    /// </summary>
    private static readonly Template FlyingCrystal = Flying("Flying crystal", Icons.Crystal);
    private static readonly Template FlyingLife = Flying("Flying life", IconArt.Shaded("HeartBroken", Theme.Bad));

    private static readonly Template ModifierTile = new("Modifier tile", tile =>
    {
        // The same size as a grid cell in AddModifiers, so that tile and cell agree when
        // ModifierSize changes.
        tile.Sized(ModifierSize, ModifierSize).Painted(Skin.Glass).With(new Button());
        tile.FramedIcon().Fill(Theme.Tight);
        tile.Add(new LevelModifierElement());
    });

    /// <summary>Adds the level's whole interface, and the ghost of a dragged card.</summary>
    public static void Add(SceneObject root)
    {
        root.AddChild("TouchManager").With(new TouchManager(), new AbilityPlacingHandler());
        DragGhost.Add(root);

        var gui = GuiSetup.AddLevel(root);
        var main = Section(gui, "MainHUD", Transition.FromTop);
        var bottom = Section(gui, "BuildHUD", Transition.FromBottom);
        var (life, crystals) = AddCounters(main.Object);
        var wave = AddWavePlate(main.Object);
        var (skipTutorial, pause) = AddControls(main.Object);
        var modifiers = AddModifiers(main.Object);
        BuildBar.Add(bottom.Object);
        var (send, sendButton) = AddSendButton(bottom.Object);
        // These go on the gui itself rather than into a section, so the slides of the top and
        // bottom sections do not carry them along.
        TowerPanel.Add(gui);
        BattleSplashes.Add(gui);
        PerkLayout.Add(gui);

        // The Parent links rely on the value text sitting directly in its plate: the parent of the
        // life text is the whole "Life" pill, and that of the wave text the whole wave plate. A
        // wrapper put around either text would leave the rest of the plate on screen when the
        // manager hides it.
        GuiSetup.AddHud(gui, new HUDInGameManager
        {
            CurrencyLifeText = life, CurrencyCrystalText = crystals, WaveProgressText = wave, MainHUD = main, BuildHUD = bottom,
            StartWaveButton = send, StartWaveButtonElement = sendButton,
            ThingsToHideInSandbox = [wave.Object.Parent!, send.Object],
            UIToHideInTutorial = [modifiers, life.Object.Parent!],
            UIToShowInTutorial = [skipTutorial], SceneBackButton = pause,
        });
    }

    /// <summary>The picture of a tile or an option card, at the path where those elements look for it. Returns its frame.</summary>
    public static SceneObject FramedIcon(this SceneObject tile)
    {
        // The nesting gives the path Frame/Mask/Icon, and the icon has no sprite yet. The frame is
        // returned because callers place it differently: a modifier tile fills itself with it, an
        // option card pins it at 136 by 136.
        var frame = tile.AddChild("Frame");
        frame.AddChild("Mask").Icon("Icon", null).Fill();
        return frame;
    }

    /// <summary>
    /// Fills the gui, so that what is pinned inside a section is measured from the screen's edges.
    /// The panel is returned rather than the object, because HUDInGameManager takes panels.
    /// </summary>
    private static Panel Section(SceneObject gui, string name, Transition transition) =>
        gui.AddChild(name).Fill().Add(new Panel { Transition = transition, Duration = 0.35f });

    /// <summary>
    /// The pointer passes through the icon, so one in flight does not swallow a tap meant for what
    /// lies beneath it.
    /// </summary>
    private static Template Flying(string name, Sprite icon) => new(name, root => root.Pin(Align.Center, 52, 52).AtDepth(Depth.Effects)
        .With(new Image { Sprite = icon, KeepAspect = true, BlocksPointer = false }));

    /// <summary>
    /// Finds the texts and icons again by the names that Counter gives them, "Value" and "Icon". A
    /// rename there still compiles but leaves nothing to find here.
    /// </summary>
    private static (Text Life, Text Crystals) AddCounters(SceneObject main)
    {
        var row = main.AddChild("Counters").Pin(Align.TopLeft, 0, 68, Theme.Wide, -Theme.Margin - Theme.Tight).Row(Theme.Wide);
        var life = Counter(row, "Life", Icons.Life, 196).Explained("Life", "Each enemy that reaches the keep takes one.");
        var crystals = Counter(row, "Crystals", Icons.Crystal, 220)
            .Explained("Crystals", "Pay for towers. Won from fallen enemies and cleared waves.");
        main.Add(new CurrencyCollectingManager
        {
            animationEase = Ease.InCubic,
            iconTypes =
            [
                new(CurrencyTypes.Life, FlyingLife, life.Child("Icon").Box()),
                new(CurrencyTypes.Crystal, FlyingCrystal, crystals.Child("Icon").Box()),
            ],
        });
        return (life.Find<Text>("Value")!, crystals.Find<Text>("Value")!);
    }

    /// <summary>
    /// The icon is 84 high on a pill of 68, so it stands out by 16 in all, and it also juts past
    /// the left end. The number starts 64 in to clear it, and stays on one line however long it
    /// grows.
    /// </summary>
    private static SceneObject Counter(SceneObject row, string name, Sprite icon, float width)
    {
        var counter = row.AddChild(name).Sized(width, 68).Painted(Skin.Pill);
        counter.Icon("Icon", icon, 84).Put(Align.Left, -Theme.Gap);
        counter.Label("Value", "0", Theme.Number with { Size = 40 }).Fill((64, 0, Theme.Gap, 0)).Require<Text>().Wrap = false;
        return counter;
    }

    /// <summary>
    /// The value starts empty and is written through WaveProgressText. Title and value fit their
    /// own widths, so the row follows the length of the text.
    /// </summary>
    private static Text AddWavePlate(SceneObject main)
    {
        var plate = main.Glass("Wave").Pin(Align.Top, 0, 76, y: -Theme.Margin).Row(Theme.Gap, (32, 0), Align.Center);
        plate.Icon("Icon", Icons.Wave, 52);
        plate.Label("Title", "WAVE", Theme.Subheading with { Size = 26, Color = Theme.Muted }).FitWidth();
        return plate.Label("Value", "", Theme.Number with { Size = 40 }).FitWidth().Require<Text>();
    }

    /// <summary>Returns the button that skips the tutorial, and Pause.</summary>
    private static (SceneObject SkipTutorial, ElementButton Pause) AddControls(SceneObject main)
    {
        var row = main.AddChild("Controls").Pin(Align.TopRight, 0, ControlSize, -Theme.Margin, -Theme.Margin)
            .Row(Theme.Gap, align: Align.Center);
        // Starts hidden; HUDInGameManager gets it as the one object to show in the tutorial.
        var skip = row.Button("SkipTutorial", "Skip tutorial", ButtonStyle.Quiet).Inactive();
        skip.AsButton(HUDInGameManager.OnClick_SkipTutorial, spins: true);
        row.Button("Speed", "X1", icon: Icons.Faster).Width(168).Add(new GameSpeedElementButton());
        // Names the splash by type only. The PausedSplash itself is built by BattleSplashes.Add,
        // on the same gui.
        return (skip, row.RoundButton("Pause", Icons.Pause, size: ControlSize).Opens<PausedSplash>());
    }

    private static SceneObject AddModifiers(SceneObject main)
    {
        // The width allows five tiles with a gap after each, one gap more than the four that lie
        // between them, so the fifth tile still fits on the first line.
        var tiles = main.AddChild("Modifiers")
            .Pin(Align.TopLeft, 5 * (ModifierSize + Theme.Tight), 0, Theme.Margin, -TopBarHeight - Theme.Gap)
            .Grid(ModifierSize, ModifierSize, Theme.Tight, columns: 5, align: Align.TopLeft).With(new Panel { IsVisible = true }, new CoversField());
        // The view sits on the very object it fills: tiles is both its owner and its container.
        return tiles.With(new ModifiersView { ModifiersContainer = tiles, AssetReference = ModifierTile });
    }

    /// <summary>
    /// Returns the section's panel and the send button separately. Hiding the section in the
    /// sandbox takes "Skip ahead" away along with "Send waves", while the button alone can be
    /// enabled or disabled.
    /// </summary>
    private static (Panel Section, ElementButton Button) AddSendButton(SceneObject bottom)
    {
        var section = bottom.AddChild("SendWave").Pin(Align.BottomRight, 344, 0, -Theme.Margin, 32).Column(Theme.Margin)
            .With(new CoversField());
        section.Button("SkipWaves", "Skip ahead", ButtonStyle.Magic, Icons.Faster).Width(344).Add(new SkipEndlessWavesButton());

        var style = ButtonStyle.Gold;
        var button = section.AddChild("Send").Height(128).Painted(style.Face).With(new Button());
        button.Icon("Icon-btn", IconArt.Plain("SwordCross"), 60).Put(Align.Left, 20);
        // The left inset of 84 clears the icon, which ends at 20 + 60 = 80. On a button 128 high
        // the title's region spans 0.42 to 0.92 and the description's 0.14 to 0.46, so the two
        // overlap by about 5 units.
        button.Label("Title", "SEND WAVES", style.Lettering with { Size = 34 }).Region(0, 0.42f, 1, 0.92f, (84, 0, 12, 0));
        button.Label("Desc", "Build a tower first", style.Lettering with { Size = 22, Outline = 2.5f })
            .Region(0, 0.14f, 1, 0.46f, (84, 0, 12, 0));
        var send = button.AsButton(HUDInGameManager.OnClick_StartWaves, ElementButtonID.InGame_Start_Level);
        // Matches the opening words "Build a tower first". Nothing in this class enables the
        // button later; HUDInGameManager holds it as StartWaveButtonElement.
        send.IsDisabled = true;
        return (section.Add(new Panel { Transition = Transition.FromRight }), send);
    }
}
