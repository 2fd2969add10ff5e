/*
 * Supplies the scenes that are laid over a battle, each as a name paired with the method that
 * fills its root. Scenes is the way in: three of its builders are in this class, the others in
 * LevelStartLayout and BattleGuide. Each builder here makes its controls first and then hosts a
 * view that receives them. The difficulty builder also passes on the two schemas kept as static
 * fields.
 */
namespace Keldane.Content;

/// <summary>The add-on scenes of a battle: its opening, the difficulty, the resistance banner, the sandbox and the guide.</summary>
public static class BattleAddOns
{
    /// <summary>
    /// The multiplier and the description state the same fact twice, so change them together: 1 is
    /// full health here, and 0.5 is the half that Easy promises.
    /// </summary>
    private static readonly DifficultySchema Normal = new()
    {
        DB_ID = "DIFFICULTY_NORMAL", Name = "Normal", difficultyMultiplier = 1, Icon = IconArt.Emblem("SwordCross", Theme.Bad),
        Description = "Enemies have their full health. The battle as it was meant to be.",
    };

    private static readonly DifficultySchema Easy = new()
    {
        DB_ID = "DIFFICULTY_EASY", Name = "Easy", difficultyMultiplier = 0.5f, Icon = IconArt.Emblem("Feather", Theme.Good),
        Description = "Enemies have half their health. You can change this later in the menu's settings.",
    };

    /// <summary>
    /// Each read makes a fresh set of definitions. They hold the builders as delegates, so reading
    /// the list builds no scene.
    /// </summary>
    public static IEnumerable<SceneDefinition> Scenes =>
    [
        new(SceneNames.LevelStart, LevelStartLayout.Add),
        new(SceneNames.Difficulty, AddDifficulty),
        new(SceneNames.DynamicResistance, AddResistanceBanner),
        new(SceneNames.Sandbox, AddSandbox),
        new(SceneNames.Tutorials, BattleGuide.AddTutorial),
        new(SceneNames.Directors, BattleGuide.AddHints),
    ];

    private static void AddDifficulty(SceneObject root)
    {
        var modal = root.Modal("DifficultyView", "Difficulty", 820);
        // With the close button off, the confirm button is the only control that this layout
        // offers for leaving.
        modal.Close.Inactive();
        var row = modal.Body.ButtonRow("Options");
        List<DifficultySchema> difficulties = [Normal, Easy];
        // The cards are made from the same list that the view receives, so card i belongs to
        // difficulty i. Add or reorder difficulties in that list alone to keep them matched.
        var cards = difficulties.ConvertAll(difficulty => row.OptionCard(difficulty.Name).Add(new DifficultyOptionElement()));
        var (title, description) = modal.Body.Explanation().Height(136).TitleAndDescription();
        var claim = modal.Body.ButtonRow().Button("Claim", "CONFIRM", ButtonStyle.Gold).Width(320).AsButton();
        modal.Host(
            new DifficultySplash
            {
                PerkTitle = title, PerkDescription = description, ClaimButton = claim,
                PerkRewardElements = cards, Difficulties = difficulties,
            },
            Depth.Splash);
    }

    private static void AddResistanceBanner(SceneObject root)
    {
        var view = root.AddChild("DynamicResistanceView").Fill();
        var banner = view.Decor("Banner", Skin.BarFill, Theme.Slate).Pin(Align.Top, 0, 60, 412, -32)
            .Row(Theme.Tight, (Theme.Margin, 0), Align.Center);
        banner.Icon("Icon", Icons.Armor, 44);
        var title = banner.Label("Title", "Shifting resistance", Theme.Number with { Size = 26 }).FitWidth();
        view.AsView(
            new DynamicResistanceView
            {
                TitleText = title.Require<Text>(), BgImage = banner.Require<Image>(),
                ColorMappings =
                [
                    new(DamageTypes.Physical, Theme.Physical), new(DamageTypes.Fire, Theme.Fire), new(DamageTypes.Frost, Theme.Frost),
                    new(DamageTypes.Chaos, Theme.Chaos), new(DamageTypes.Lightning, Theme.Lightning), new(DamageTypes.Any, Theme.Muted),
                ],
            },
            Depth.Screen, Transition.FromTop);
    }

    private static void AddSandbox(SceneObject root)
    {
        // One constant feeds both the button's label and the number spawned, so the two cannot
        // disagree.
        const int crowd = 10;
        const float panelWidth = 400;
        var screen = root.AddChild("SandboxView").Fill();
        var panel = screen.Glass("Panel").Pin(Align.Left, panelWidth, 0, Theme.Margin, Theme.Wide).Column(Theme.Gap, Theme.Margin)
            .With(new CoversField());
        panel.Label("Title", "Sandbox", Theme.Subheading with { Color = Theme.Gold });

        var health = panel.Stat("Health", Icons.Life, "Enemy health", "x1");
        var slider = panel.Slider("Slider").Require<Slider>();
        (slider.Max, slider.Min, slider.WholeNumbers) = (50, 1, true);
        // Set once the range of 1 to 50 is in place, and before the view listens to the slider, so
        // this first value does not reach its handler. It agrees with the "x1" that the label
        // starts with.
        slider.Value = 1;
        panel.FormRow("Immortal", "Immortal enemies").Toggle("Toggle").Require<Toggle>().Changed += SandboxView.OnImmortalToggled;

        panel.Button("One", "1 enemy", icon: Icons.Enemy).Width(352).AsButton(() => SandboxView.OnClick_SpawnEnemy(1));
        panel.Button("Crowd", $"{crowd} enemies", icon: Icons.Enemy).Width(352).AsButton(() => SandboxView.OnClick_SpawnEnemy(crowd));
        panel.Button("Boss", "1 boss", ButtonStyle.Danger, Icons.Coin).Width(352).AsButton(() => SandboxView.OnClick_SpawnBoss(1));

        // The text is looked up by the name of the stat's child. The exclamation mark only quiets
        // the compiler: without a child of that name, the view would be given null.
        var view = screen.AsView(new SandboxView
        {
            healthMutliplierText = health.Find<Text>("Value")!,
        }, Depth.Screen, Transition.FromLeft);
        // The handler belongs to the view instance and has to wait for it, whereas the spawn and
        // immortality handlers above are static and could be attached earlier.
        slider.Changed += view.OnHealthSliderChanged;
    }
}
