/*
 * Shows floating numbers from a fixed ring of reusable labels. The public helpers choose text,
 * colour, size and place, and end in Show, which fills the slot at _next and moves on to the
 * following one. From then on OnLateUpdate works out each enabled label's position, size and
 * opacity from its age alone, until the label switches itself off.
 */
namespace Keldane.Enemies;

/// <summary>
/// The numbers that rise from enemies. Sizes and rises are in interface units; when all labels are in use the
/// oldest makes way.
/// </summary>
public sealed class CombatText : Singleton<CombatText>
{
    public const int PlainSize = 42;
    public const int LargeSize = 52;
    public const int ConversionSize = 38;

    private const int Capacity = 96;
    private const float HeightAboveEnemy = 5;
    private const float DamageRise = 100;
    private const float HealRise = 140;
    /// <summary>
    /// Estimated width of a character as a share of the text size, used to lay out a row without
    /// measuring it.
    /// </summary>
    private const float LetterWidth = 0.5f;
    private const float PopShare = 0.15f;
    private const float FadeShare = 0.3f;

    private static readonly Color Gain = Color.Hex(0x00FF00);

    private readonly Label?[] _labels = new Label[Capacity];
    private int _next;

    /// <summary>World units to an interface unit.</summary>
    public float Scale { get; init; } = 0.03f;

    /// <summary>How far a number may start to either side, so that quick hits do not cover each other.</summary>
    public float Scatter { get; init; }

    private static Vector3 ScreenRight => Camera.Main?.Object.Right ?? Directions.Right;
    private static Vector3 ScreenUp => Camera.Main?.Object.Up ?? Directions.Up;

    public void Show(Vector3 position, string text, Color colour, int size = PlainSize, float rise = DamageRise, float seconds = 1)
    {
        // A slot gets its object the first time it comes up. After 96 numbers the ring starts
        // over, and a label that is still rising is overwritten.
        var label = _labels[_next] ??= new Label(Object.AddChild("Number").Add(new WorldText()));
        _next = (_next + 1) % Capacity;
        (label.From, label.Rise, label.Size, label.Shown, label.Seconds) = (position, rise * Scale, size * Scale, Clock.Time, seconds);
        (label.Text.Text, label.Text.Color, label.Text.Enabled) = (text, colour, true);
    }

    public void ShowGain(Vector3 position, int amount, int size, float rise, float seconds) =>
        Show(position, $"+{amount}", Gain, size, rise, seconds);

    public void ShowHeal(BaseAI enemy, int amount) => ShowGain(Above(enemy), amount, LargeSize, HealRise, 1);

    public void ShowDamage(BaseAI enemy, int damage, DamageTypes type, bool isCritical) =>
        Show(Above(enemy), damage.ToString(), DamageNumberColorMap.GetColorForDamageType(type), isCritical ? LargeSize : PlainSize);

    /// <summary>The main portion, followed by each conversion in its own colour.</summary>
    public void ShowItemised(BaseAI enemy, in DamageResult result, bool isCritical)
    {
        // Taken once for the row, so that Scatter shifts all its numbers together. From here on,
        // pen marks the right edge of what has been laid out.
        var pen = Above(enemy);
        var main = ((int)result.Damage).ToString();
        var mainSize = isCritical ? LargeSize : PlainSize;
        Show(pen, main, DamageNumberColorMap.GetColorForDamageType(result.DamageType), mainSize);
        pen += HalfWidth(main, mainSize);

        var size = isCritical ? LargeSize : ConversionSize;
        // With no list of conversions the comparison with null is false, and the loop does not
        // run.
        for (var i = 0; i < result.Conversions?.Count; i++)
        {
            var (damage, type, _) = result.Conversions[i];
            var text = $"+{(int)damage}";
            // Each text is placed by its middle, half its width past the pen. At the default
            // Scale, "120" in size 42 has a half width of 0.945 and "+30" in size 38 one of 0.855,
            // so the second sits 1.8 to the right and the pen moves on to 2.655.
            Show(pen + HalfWidth(text, size), text, DamageNumberColorMap.GetColorForDamageType(type), size);
            pen += 2 * HalfWidth(text, size);
        }
    }

    protected override void OnLateUpdate()
    {
        var up = ScreenUp;
        foreach (var label in _labels)
        {
            if (label is { Text.Enabled: true }) Animate(label, up);
        }
    }

    private static void Animate(Label label, Vector3 up)
    {
        var age = Maths.Clamp01((Clock.Time - label.Shown) / label.Seconds);
        var text = label.Text;
        // At full age the label goes dark and OnLateUpdate passes it over until Show uses it
        // again.
        text.Enabled = age < 1;
        // Rises from the stored starting point, so the number does not follow an enemy that walks
        // on.
        text.Position = label.From + up * (label.Rise * Ease.OutQuad.At(age));
        // Grows from 0.6 of its size to all of it in the first 15% of its life.
        text.Size = label.Size * Maths.Lerp(0.6f, 1, age / PopShare);
        // Stays opaque until age 0.7 and then fades evenly: at 0.85 the alpha is 0.5.
        text.Color = text.Color.WithAlpha(Maths.Clamp01((1 - age) / FadeShare));
    }

    private Vector3 Above(BaseAI enemy) => enemy.Position.Mod(y: HeightAboveEnemy) + ScreenRight * Rng.Cosmetic.Range(-Scatter, Scatter);

    private Vector3 HalfWidth(string text, int size) => ScreenRight * (text.Length * size * Scale * LetterWidth / 2);

    private sealed class Label(WorldText text)
    {
        public WorldText Text => text;
        public Vector3 From { get; set; }
        public float Rise { get; set; }
        public float Size { get; set; }
        public float Shown { get; set; }
        public float Seconds { get; set; }
    }
}
