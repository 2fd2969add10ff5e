using Halcorn.Desktop.Painting;
using Halcorn.Desktop.Rendering;
using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;
using Keldane;
using Keldane.Content;
using Keldane.Enemies;
using Keldane.Towers;
using Keldane.World;
using SkiaSharp;
using Silk.NET.OpenGL;
using Xunit.Abstractions;

namespace Halcorn.Desktop.Tests.Rendering;

/// <summary>
/// Every tower at its first and last level, and every enemy, each drawn alone on a few tiles of grass in daylight, from the battle
/// camera's angle. The sheets are written for a person to look over, and no two subjects may look alike to a player.
/// </summary>
public sealed class ModelSheetTests : IDisposable
{
    private const int Cell = 240, Label = 30, Columns = 8, RowsOnAPage = 4;

    /// <summary>Seconds from placing a subject to drawing it: its fumes have risen, and what it threw out before it has died.</summary>
    private const float Settle = 2;

    /// <summary>A cell is compared at this many samples a side: coarser than a tower shows in battle, so only what a player sees counts.</summary>
    private const int Signature = 16;

    /// <summary>
    /// The least root mean square difference, in colour from 0 to 1, between the signatures of two subjects. A subject's own motion
    /// (fumes, rotors, a hovering head) changes its picture by up to 0.03, and where a model falls on the blocks by about 0.01 more;
    /// two towers that share a model, or a level that adds nothing, differ by no more than that. Two subjects that a player tells apart
    /// at a glance differ by 0.1 or more: the ember and spark towers, which a player could not, were at 0.09 before their mends.
    /// </summary>
    private const float LeastDifference = 0.08f;

    /// <summary>How far a block's colour must be from the bare ground's for something to be there: its model or its shadow.</summary>
    private const float Covered = 0.03f;

    /// <summary>Beside the build's output, in the checkout that holds the solution.</summary>
    private static string Folder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder.GetFiles("*.slnx").Length == 0) folder = folder.Parent!;
            return Path.Combine(folder.FullName, "artifacts", "sheets");
        }
    }

    private readonly TestHost host = new();
    private readonly GameWindow window = new("Model sheet", Cell, Cell);
    private readonly ITestOutputHelper output;
    private readonly SceneRenderer renderer;
    private readonly SceneObject eye;
    private readonly bool antiAliasing = Display.AntiAliasing;

    public ModelSheetTests(ITestOutputHelper output)
    {
        this.output = output;
        renderer = new SceneRenderer(window.Gl);
        (Display.Size, Display.AntiAliasing) = (new Vector2(Cell, Cell), true);
        MapSetup.AddDaylight(Scenes.Spawn("Light"));
        eye = Scenes.Spawn("Camera").Turned(CameraSetup.Pitch, CameraSetup.Heading, 0);
        eye.Add(new Camera { FieldOfView = CameraSetup.LevelFieldOfView, Background = Theme.Sky });

        var grass = TileLooks.Configs.MapTiles[MapTileMeshType.Ground].ThemeVariations
            .Single(theme => theme.MapTileTheme == MapTileTheme.Grass).Variations[0].Prefab!;
        for (var x = -3; x <= 3; x++)
            for (var z = -3; z <= 3; z++)
                grass.Instantiate(new Vector3(x, 0, z) * Keldane.Tiles.Utils.TileSize);
    }

    public void Dispose()
    {
        Display.AntiAliasing = antiAliasing;
        renderer.Dispose();
        window.Dispose();
        host.Dispose();
    }

    [OpenGlFact]
    public void EveryTowerLooksItsOwnAndGrowsWithItsLevels()
    {
        var cells = new List<Subject>();
        foreach (var tower in TowerCatalogue.Store.All.Prepend(TowerCatalogue.Store.Wall))
        {
            var levels = tower.Appearances.Length == 1 ? [0] : new[] { 0, tower.Appearances.Length - 1 };
            cells.AddRange(levels.Select(level => new Subject(
                tower.Name, $"{tower.Name} {level + 1}", () => PlaceTower(tower, tower.Appearances[level]))));
        }

        var sheet = DrawSheet("towers", cells, lookAt: 2.6f, distance: 8.5f);
        AssertApart(sheet);
        foreach (var levels in sheet.Pictures.GroupBy(picture => picture.Subject.Kind).Where(levels => levels.Count() > 1))
        {
            var (first, last) = (levels.First(), levels.Last());
            var difference = sheet.Difference(first, last);
            output.WriteLine($"{last.Subject.Name} differs from its first level by {difference:0.000}");
            Assert.True(difference > LeastDifference, $"{last.Subject.Name} looks like {first.Subject.Name}: {difference:0.000}.");
        }
    }

    [OpenGlFact]
    public void EveryEnemyLooksItsOwn()
    {
        var cells = EnemyCatalogue.Store.Items.Select(enemy => new Subject(enemy.Name, enemy.Name, () => PlaceEnemy(enemy))).ToList();
        AssertApart(DrawSheet("enemies", cells, lookAt: 2.6f, distance: 9));
    }

    private static SceneObject PlaceTower(TowerSchema tower, TowerBody look)
    {
        var root = Scenes.Spawn(tower.Name).At(BuildingConstants.BuildOffset);
        look.BodyReference!.Instantiate(root).LocalPosition = look.bodyPosOffset;
        if (look.HeadReference?.Instantiate(root) is not { } head) return root;

        (head.LocalPosition, head.LocalScale) = (look.headPosOffset, head.LocalScale + look.headScaleOffset);
        // A head that turns is shown at rest, aimed across the field towards the lower left.
        if (tower.targetAquiringType != TargetAquiringType.None) head.Turned(0, -45, 0);
        return root;
    }

    private static SceneObject PlaceEnemy(EnemySchema enemy)
    {
        var root = Scenes.Spawn(enemy.Name).At(BuildingConstants.BuildOffset).Turned(0, -45, 0);
        enemy.BodyReference.Instantiate(root);
        return root;
    }

    /// <summary>Fails on each pair of different subjects that look alike, and tells the closest pairs.</summary>
    private void AssertApart(Sheet sheet)
    {
        var pairs = (
            from a in sheet.Pictures.Index()
            from b in sheet.Pictures.Skip(a.Index + 1)
            where a.Item.Subject.Kind != b.Subject.Kind
            let difference = sheet.Difference(a.Item, b)
            orderby difference
            select (Text: $"{a.Item.Subject.Name} and {b.Subject.Name} differ by {difference:0.000}", Difference: difference)).ToList();
        output.WriteLine($"A subject drawn a moment later differs by up to {sheet.Noise:0.000}");
        foreach (var pair in pairs.Take(10)) output.WriteLine(pair.Text);

        Assert.True(sheet.Noise < LeastDifference / 2, $"A subject drawn a moment later differs by {sheet.Noise:0.000}.");
        Assert.Empty(pairs.Where(pair => pair.Difference <= LeastDifference).Select(pair => pair.Text));
    }

    /// <summary>Draws the bare ground, then each subject in a cell of its own, and the first again; writes the pages of the sheet.</summary>
    private Sheet DrawSheet(string name, List<Subject> subjects, float lookAt, float distance)
    {
        eye.Position = new Vector3(0, lookAt, 0) - eye.Forward * distance;
        Run(Settle);
        var ground = SignatureOf(Draw());
        var pictures = subjects.Select(subject => DrawAlone(subject, Settle)).ToList();
        var again = pictures.Where((_, index) => index % Columns == 0).Select(picture => DrawAlone(picture.Subject, Settle + 0.37f));

        Directory.CreateDirectory(Folder);
        var pages = pictures.Chunk(Columns * RowsOnAPage).ToList();
        foreach (var (number, page) in pages.Index())
        {
            var file = pages.Count == 1 ? $"{name}.png" : $"{name}-{number + 1}.png";
            WritePage(Path.Combine(Folder, file), page);
        }

        return new Sheet(pictures, ground, [.. again]);
    }

    private Picture DrawAlone(Subject subject, float settle)
    {
        var model = subject.Place();
        Run(settle);
        var picture = new Picture(subject, Draw());
        // Sparks that it has already thrown fly on for a while, and must be gone before the next is drawn.
        model.Destroy();
        Run(Settle);
        return picture;
    }

    private static void WritePage(string path, Picture[] pictures)
    {
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var page = new SKBitmap(Columns * Cell, rows * (Cell + Label), SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(page))
        {
            canvas.Clear(new SKColor(0x1B, 0x24, 0x3A));
            var font = new Fonts().At(17, FontWeight.Bold);
            using var ink = new SKPaint { Color = new SKColor(0xF3, 0xE9, 0xD2), IsAntialias = true };
            foreach (var (index, picture) in pictures.Index())
            {
                var (left, top) = (index % Columns * Cell, index / Columns * (Cell + Label));
                picture.CopyInto(page, left, top);
                canvas.DrawText(picture.Subject.Name, left + Cell / 2f, top + Cell + Label - 9, SKTextAlign.Center, font, ink);
            }
        }

        using var file = File.Create(path);
        page.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Runs the game as a window would, so that particles are born, fly and die, but draws nothing.</summary>
    private void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += TestHost.FrameLength)
        {
            host.Step();
            Visuals.Current.PrepareFrame();
        }
    }

    private Screenshot Draw()
    {
        renderer.Render(Cell, Cell);
        Assert.Equal(GLEnum.NoError, window.Gl.GetError());
        return new Screenshot(window.Gl, Cell, Cell);
    }

    /// <summary>The mean colour of each block of a picture.</summary>
    private static Vector3[] SignatureOf(Screenshot screenshot)
    {
        const int Block = Cell / Signature;
        var samples = new Vector3[Signature * Signature];
        for (var y = 0; y < Cell; y++)
            for (var x = 0; x < Cell; x++)
                samples[y / Block * Signature + x / Block] += screenshot[x, y].ToVector3() / (Block * Block);
        return samples;
    }

    /// <param name="Kind">What it is: the levels of one tower are of one kind.</param>
    private sealed record Subject(string Kind, string Name, Func<SceneObject> Place);

    private sealed class Picture(Subject subject, Screenshot screenshot)
    {
        public Subject Subject => subject;

        public Vector3[] Signature { get; } = SignatureOf(screenshot);

        public void CopyInto(SKBitmap page, int left, int top)
        {
            for (var y = 0; y < Cell; y++)
                for (var x = 0; x < Cell; x++)
                {
                    var color = screenshot[x, y];
                    page.SetPixel(left + x, top + y, new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)));
                }
        }
    }

    /// <param name="Again">Some of the subjects drawn a moment later, when their gaits, rotors and fumes have moved on.</param>
    private sealed record Sheet(List<Picture> Pictures, Vector3[] Ground, List<Picture> Again)
    {
        /// <summary>How much a subject's own motion changes its picture, at the most.</summary>
        public float Noise => Again.Max(again => Difference(Pictures.Find(picture => picture.Subject == again.Subject)!, again));

        /// <summary>
        /// The root mean square difference of two pictures over the blocks where either shows something other than the bare ground,
        /// so that a small subject counts as much as a large one.
        /// </summary>
        public float Difference(Picture a, Picture b)
        {
            var (sum, count) = (0f, 0);
            for (var i = 0; i < Ground.Length; i++)
            {
                if (!IsCovered(a, i) && !IsCovered(b, i)) continue;
                sum += Vector3.DistanceSquared(a.Signature[i], b.Signature[i]);
                count++;
            }

            return count == 0 ? 0 : MathF.Sqrt(sum / count / 3);
        }

        private bool IsCovered(Picture picture, int block) => Vector3.Distance(picture.Signature[block], Ground[block]) > Covered;
    }
}
