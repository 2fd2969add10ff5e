namespace Keldane.Content;

/// <summary>
/// A level on a world map: a dais whose colour tells its state, under the enemy's banner until the player's tower replaces it.
/// </summary>
internal sealed class LevelNode : Component
{
    private const float DaisHeight = 0.85f;

    /// <summary>How far below the node's middle the title's pill stands, in label units.</summary>
    private const float TitleBelow = 88;

    /// <summary>
    /// The stars stand on the pill, the middle one raised, so that a level's rating and title read as one and take no more room above
    /// the node than its dais: a rating over the tower reached up into the title of the level beyond.
    /// </summary>
    private const float SideStarBelow = TitleBelow - 58;
    private const float MiddleStarBelow = SideStarBelow - 8;

    private static readonly Mesh LockedDais = Dais(Color.Hex(0xA9B4CC));
    private static readonly Mesh CurrentDais = Dais(Theme.Gold);
    private static readonly Mesh OptionalDais = Dais(Theme.Magic);
    private static readonly Mesh WonDais = Dais(Color.Hex(0x4FA6F2));

    private static readonly Mesh Banner = new("War banner", m =>
    {
        m.Rock(0.7f, WorldMapProps.Slate, 2).At(0, 0.2f, 0);
        m.Rod(default, new(0, 4.6f, -0.5f), 0.16f, WorldMapProps.Timber.Darker(0.3f));
        m.Extrude(WorldMapProps.EnemyRed, 0.12f, (0, 0), (2.6f, -0.1f), (1.9f, -1), (2.6f, -1.9f), (0, -2))
            .Scaled(-1, 1, 1).Turned(-20, 0, 0).At(0, 4.4f, -0.5f);
        m.Cone(0.3f, 0.8f, WorldMapProps.Plaster, 4).At(0, 4.5f, -0.5f);
    });

    private static readonly Mesh Outpost = new("Outpost", m => m.Add(WorldMapProps.Turret).Scaled(0.72f));

    private static readonly ParticleEffect Sparkles = new()
    {
        Rate = 6, Look = ParticleLook.Star, Radius = 3, Speed = (1, 2), Gravity = -2, Size = (0.5f, 0.9f), Color = Theme.Gold.Lighter(0.5f),
    };

    public required LevelSchema Level { get; init; }
    public required MeshRenderer Base { get; init; }
    public required SceneObject Tower { get; init; }
    public required SceneObject Arrow { get; init; }
    public required Text Title { get; init; }

    public static SceneObject Add(SceneObject parent, LevelSchema level)
    {
        var node = parent.AddChild(level.DB_ID).OnLayer(Layers.Clickable)
            .With(new SphereCollider { Radius = 5 }, new BaseClickable { requiredTaps = 1 });
        var dais = node.AddChild("Dais").Add(new MeshRenderer { Mesh = LockedDais });
        var flag = Stand(node, "Flag", Banner);
        var tower = Stand(node, "Outpost", Outpost).Inactive();

        var glow = node.AddChild("Glow").At(0, 0.15f, 0).Inactive().With(
            new GroundRing { Radius = 4.6f, Thickness = 0.45f, Color = Color.White, Fill = 0.3f, Dashes = 12, Spin = 25 },
            new ParticleEmitter { Effect = Sparkles });
        var arrow = MapLabel.Canvas(glow).Icon("Arrow", MapLabel.Arrow, 84).Put(Align.Center, 0, 150);

        var labels = MapLabel.Canvas(node);
        var (icon, title) = MapLabel.Plate(labels, Icons.Lock, level.Name, below: TitleBelow);
        return node.With(
            new LevelPoint
            {
                levelSchema = level, TitleText = title, Icon = icon, Flag = flag,
                GrayIcons = Stars(labels, MapLabel.MissingStar), StarIcons = Stars(labels, Icons.Star),
            },
            new LevelNode { Level = level, Base = dais, Tower = tower, Arrow = arrow, Title = title });
    }

    protected override void OnStart()
    {
        Base.Mesh = Level.IsCompleted ? WonDais : Level.IsLocked ? LockedDais : Level.isOptional ? OptionalDais : CurrentDais;
        Tower.SetActive(Level.IsCompleted);
        Title.Color = Level.IsLocked ? Theme.Muted : Level.IsCompleted ? Color.White : Theme.Gold;

        // One arrow on the map: an optional level is current too while the level beside it is.
        Arrow.SetActive(Level.IsCurrent && !Level.isOptional);
        if (!Arrow.IsActiveSelf) return;
        var box = Arrow.Box();
        Tween.Value(box.Offset, box.Offset + new Vector2(0, 22), 0.55f, offset => box.Offset = offset)
            .Eased(Ease.InOutSine).Looped(LoopMode.YoYo).Unscaled().BoundTo(Arrow);
    }

    private static Mesh Dais(Color colour) => new("Dais", m =>
    {
        m.Cylinder(3.5f, 0.5f, WorldMapProps.Stone, 12, 3.3f).Speckle();
        m.Lathe(colour.Darker(0.18f), 12, (2.95f, 0.5f), (2.75f, DaisHeight - 0.05f));
        m.Cylinder(2.3f, DaisHeight, colour, 12);
    });

    private static SceneObject Stand(SceneObject node, string name, Mesh model) =>
        node.AddChild(name).At(0, DaisHeight, 0).Turned(0, WorldMapBuilder.FacingPlayer, 0).With(new MeshRenderer { Mesh = model });

    // Slots fill in the order of the screens' ratings, left, right and then the big one in the middle, so that two stars look
    // the same on the map as on the level's own screen.
    private static List<SceneObject> Stars(SceneObject labels, Sprite star) =>
    [
        .. new[] { -1, 1, 0 }.Select(side =>
            labels.Icon("Star", star, side == 0 ? 68 : 56).Put(Align.Center, side * 56, -(side == 0 ? MiddleStarBelow : SideStarBelow))
                .Inactive()),
    ];
}
