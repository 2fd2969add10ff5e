/*
 * Declares the projectile of each tower: its damage type, the object that Shots assembles for it,
 * its flight and the effects of a hit. Every field calls Design, which makes the schema and also
 * adds it to Designs, the list that Store hands out. This works only because static initializers
 * run from top to bottom, so Designs must come before the first projectile and Store after the
 * last. Projectiles that do not fly, such as pulses, jets and rays, leave the flight out, and
 * Design treats them differently for it.
 */
using static Keldane.Content.Flights;
using static Keldane.Content.Motes;
using static Keldane.Content.Shots;
using static Keldane.Content.Tunings;
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.Content;

/// <summary>What each tower fires, under the tower's own name.</summary>
public static class ProjectileCatalogue
{
    /// <summary>
    /// Goes into a pulse twice, as the radius the object is drawn for and as the size of its
    /// particles, so that both agree when the effect is scaled to the tower's range.
    /// </summary>
    private const float PulseRadius = 6.5f;
    private const float TrapRadius = 2.8f;

    /// <summary>
    /// Must stay above the projectiles: Design adds to it while their fields are being set, and a
    /// null list there would make the whole class fail to initialize.
    /// </summary>
    private static readonly List<ProjectileSchema> Designs = [];

    public static readonly ProjectileSchema Arrow = Design("ARROW", DamageTypes.Physical,
        Flying(Missiles.Arrow, Impacts.Physical, Sounds.ArrowShot), Straight(0.34f));

    public static readonly ProjectileSchema Repeater = Design("REPEATER", DamageTypes.Physical,
        Flying(Missiles.Dart, Impacts.Physical, Sounds.ArrowShot), Straight(0.28f));

    public static readonly ProjectileSchema Ballista = Design("BALLISTA", DamageTypes.Physical,
        Flying(Missiles.Spear, Impacts.Physical, Sounds.BoltShot, radius: 1.1f), Skimming(0.28f), Effect(Piercing));

    public static readonly ProjectileSchema Cannon = Design("CANNON", DamageTypes.Physical,
        Flying(Missiles.Cannonball, Impacts.PhysicalBlast, Sounds.CannonShot), Arc(0.6f, 2), Effect(Splash));

    public static readonly ProjectileSchema Quake = Design("QUAKE", DamageTypes.Physical,
        Pulse(PulseRadius, Sounds.Explosion, Wave(Theme.Physical, PulseRadius), Skirt(Dust, 16, PulseRadius), Rubble(PulseRadius)), default,
        Effect(Stun, 2), Effect(Echoing));

    public static readonly ProjectileSchema Saw = Design("SAW", DamageTypes.Physical,
        Pulse(TrapRadius, Sounds.SawShot, Wave(Theme.Physical, TrapRadius, 0.25f), Sparks(Theme.Physical, 14, 18) with { Spread = 80 }),
        default,
        Effect(Sunder));

    public static readonly ProjectileSchema Ember = Design("EMBER", DamageTypes.Fire,
        Flying(Missiles.Ember, Impacts.Fire, Sounds.FireShot), Arc(0.48f, 1.5f), Burn(0.25f, 3));

    public static readonly ProjectileSchema Mortar = Design("MORTAR", DamageTypes.Fire,
        Flying(Missiles.Shell, Impacts.FireBlast, Sounds.MortarShot), Lob(0.85f, 8), Effect(Splash));

    /// <summary>
    /// The length of 9 sizes only the collider. How far the flames are seen to go follows from
    /// speed and life, between 15 × 0.42 = 6.3 and 19 × 0.56 = 10.6 units before drag, so the two
    /// should be changed together. The direction tilts the jet about 18 degrees downwards.
    /// </summary>
    public static readonly ProjectileSchema Dragon = Design("DRAGON", DamageTypes.Fire,
        Jet(length: 9, Flames(0, 1.1f).Streaming(55) with
        {
            Direction = new Vector3(0, -0.32f, 1).Normalized(),
            Spread = 11,
            Speed = (15, 19),
            Drag = 1,
            Growth = 2.6f,
            Life = (0.42f, 0.56f),
            Gravity = -2,
        }, Sounds.FlameShot), default, Burn(0.45f, 5));

    public static readonly ProjectileSchema BlueFlame = Design("BLUE_FLAME", DamageTypes.Fire,
        Pulse(TrapRadius, Sounds.FlameShot, Wave(Theme.Fire, TrapRadius, 0.3f), Flames(9, 1.4f) with
        {
            Radius = 1.4f,
            Spread = 12,
            Speed = (5, 11),
            Color = Theme.Sky,
            EndColor = Theme.Fire,
        }), default, Burn(0.7f, 4));

    public static readonly ProjectileSchema FireRevenant = Design("FIRE_REVENANT", DamageTypes.Fire,
        Flying(Missiles.Firebolt, Impacts.FireBlast, Sounds.FireShot), Arc(0.5f, 2), Effect(Splash), Burn(0.2f, 3));

    public static readonly ProjectileSchema Frost = Design("FROST", DamageTypes.Frost,
        Flying(Missiles.Icicle, Impacts.Frost, Sounds.FrostShot), Arc(0.45f, 1.2f), Slow(0.35f, 3));

    public static readonly ProjectileSchema Blizzard = Design("BLIZZARD", DamageTypes.Frost,
        Pulse(PulseRadius, Sounds.FrostImpact, Wave(Theme.Frost, PulseRadius, 0.5f), Skirt(Impacts.Mist, 14, PulseRadius),
            Twinkles(Theme.Frost, 12, 5.5f)),
        default, Slow(0.3f, 3));

    /// <summary>
    /// Comes in from closer to the vertical than a default Fall: a fromSide of 14 gives an offset
    /// of (7, 0, 14) instead of (22.5, 0, 45).
    /// </summary>
    public static readonly ProjectileSchema Comet = Design("COMET", DamageTypes.Frost,
        Flying(Missiles.Comet, Impacts.FrostBlast, Sounds.MissileShot, radius: 1), Fall(0.8f, fromSide: 14), Effect(Splash),
        Slow(0.45f, 3));

    public static readonly ProjectileSchema IceRevenant = Design("ICE_REVENANT", DamageTypes.Frost,
        Flying(Missiles.IceLance, Impacts.Frost, Sounds.FrostShot, radius: 1.3f), Skimming(0.32f), Effect(Piercing), Slow(0.5f, 3));

    /// <summary>
    /// Hits at once, so it has no flight; leaving the argument out is the same as the default that
    /// other entries pass to get to their effects.
    /// </summary>
    public static readonly ProjectileSchema Spark = Design("SPARK", DamageTypes.Lightning,
        Instant(Mix(Flash(Theme.Lightning, 2.6f), Sparks(Theme.Lightning, 4, 10)), Impacts.Jolt, Sounds.LightningShot));

    public static readonly ProjectileSchema Storm = Design("STORM", DamageTypes.Lightning,
        Instant(Mix(Flash(Theme.Lightning, 4.5f), Sparks(Theme.Lightning, 9, 34) with { Spread = 14 }), Impacts.Thunderbolt,
            Sounds.LightningImpact),
        default, Effect(Splash), Effect(Shared));

    public static readonly ProjectileSchema Prism = Design("PRISM", DamageTypes.Lightning,
        Shots.Ray(Theme.Lightning, Sounds.BeamShot), default, Effect(Chaining));

    public static readonly ProjectileSchema Hex = Design("HEX", DamageTypes.Chaos,
        Flying(Missiles.Hex, Impacts.Chaos, Sounds.ChaosShot, radius: 0.9f), Arc(0.55f, 1.5f), Effect(Bouncing));

    public static readonly ProjectileSchema Toxin = Design("TOXIN", DamageTypes.Chaos,
        Flying(Missiles.Toxin, Impacts.Toxin, Sounds.PoisonShot), Arc(0.52f, 2), Burn(0.5f, 6), Lower(HealingPower, 0.5f, 6));

    public static readonly ProjectileSchema Rift = Design("RIFT", DamageTypes.Chaos,
        Beam(Missiles.VoidBolt, Impacts.Chaos, Sounds.ChaosImpact), default, Effect(Echoing));

    public static readonly ProjectileSchema ChaosCrystal = Design("CHAOS_CRYSTAL", DamageTypes.Chaos,
        Pulse(TrapRadius, Sounds.ChaosShot, Wave(Theme.Chaos, TrapRadius, 0.35f),
            Chips(Theme.Chaos, 9, 13) with { Radius = 1.3f, Glow = 0.5f }), default,
        Effect(StackableCrystal, 6));

    public static readonly ProjectileSchema PlagueRevenant = Design("PLAGUE_REVENANT", DamageTypes.Chaos,
        Flying(Missiles.Plague, Impacts.PlagueBlast, Sounds.PoisonShot), Arc(0.55f, 2.5f), Effect(Splash), Burn(0.35f, 5),
        Effect(StackableToxin, 5));

    /// <summary>
    /// Reads the list after every Design call above has added to it. A projectile declared below
    /// this line would be added only after the store was made.
    /// </summary>
    public static ProjectileStore Store { get; } = new() { projectileSchemas = Designs };

    /// <summary>
    /// Scatters the chips over 0.8 of the given radius, so 5.2 for a pulse of 6.5, which keeps
    /// their starting points inside the wave.
    /// </summary>
    private static ParticleEffect Rubble(float radius) => Chips(Color.Hex(0x7B6F62), 16, 12) with { Radius = radius * 0.8f, Spread = 20 };

    /// <summary>
    /// Besides returning the schema it registers it, so a call is enough to put a projectile in the
    /// store, and a second call with the same id would add a second entry. A null flight means that
    /// nothing travels: the schema gets empty flight data, is not preloaded and takes the fixed
    /// AimPredict of 60. With a flight, AimPredict is worked out by LeadFor.
    /// </summary>
    private static ProjectileSchema Design(
        string id, DamageTypes type, Template body, ProjectileFlightData? flight = null, params List<ModifierMetaData> effects)
    {
        var design = new ProjectileSchema
        {
            DB_ID = $"PROJECTILE_{id}", damageType = type, projectileBody = body, ModifierMetaDatas = effects,
            ProjectileFlightData = flight ?? new(), ShouldPreload = flight is not null,
            AimPredict = flight is { } data ? LeadFor(data) : 60,
        };
        Designs.Add(design);
        return design;
    }

    /// <summary>The constant that leads a target at a usual distance by just the time of the flight.</summary>
    private static float LeadFor(ProjectileFlightData flight)
    {
        // Mortars and meteors are reckoned at 15 units, the others at 8. A meteor's seconds are
        // for its whole flight, and 15 is the distance at which that equals the time reckoned per
        // 15 units.
        var distance = flight.FlightType is ProjectileFlightType.Mortar or ProjectileFlightType.Meteor ? 15 : 8;
        // Distance plus result is 15 / seconds, the speed in units per second, so distance divided
        // by that sum is the time of flight. Arrow gives 15 / 0.34 - 8, about 36.1, and Mortar 15
        // / 0.85 - 15, about 2.6. The result turns negative once a mortar or meteor takes more
        // than 1 second, or another shot more than 1.875, and a duration of zero gives infinity.
        return 15 / flight.DurationRanges.Min - distance;
    }
}
