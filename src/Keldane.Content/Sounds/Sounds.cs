/*
 * Builds each effect as a static field: a Score gathers layers, Reverb may add a room, and As
 * turns the result into a clip with the level and pitch spread of its Role. Play takes its pitches
 * from a string of notes, so its tones have no At; Hit takes noise, or tones that bring their own
 * pitch through At. The helpers at the end make the recurring noises and are methods or
 * properties, so the fields above can use them whatever the order. The fields are initialised
 * together, so an exception in one makes the whole class unusable.
 */
using System.Runtime.CompilerServices;
using Halcorn.Engine.Audio;
using static Halcorn.Engine.Audio.Tone;
using static Keldane.Content.Instruments;

namespace Keldane.Content;

/// <summary>Every sound effect. The more often one is heard, the quieter it is and the more its pitch varies.</summary>
public static class Sounds
{
    // Interface
    public static readonly SoundClip Click = new Score().Play(Woodblock, "A5").As(Role.Blip);
    public static readonly SoundClip Success = new Score().Play(Chime, "G5 C6", 0.07f).Reverb(0.2f, 0.4f).As(Role.Jingle);
    /// <summary>
    /// Takes the Action role where most interface sounds take Blip, so it comes out 4 dB louder
    /// (-19 against -23) and stands out from ordinary clicks.
    /// </summary>
    public static readonly SoundClip Error = new Score()
        .Play(Square.LowPass(800).Decay(0.2f, attack: 0.006f), "Eb4 Bb3", 0.1f).As(Role.Action);
    public static readonly SoundClip Toggle = new Score().Play(Woodblock, "E5 B5", 0.04f).As(Role.Blip);
    public static readonly SoundClip Navigation = new Score().Play(Marimba, "G5").Hit(Whoosh(900, 1800, 0.1f).Gain(0.5f)).As(Role.Blip);
    public static readonly SoundClip ModalOpen = new Score().Play(Marimba, "C5 G5", 0.06f).Hit(Whoosh(500, 1600, 0.2f)).As(Role.Blip);
    public static readonly SoundClip ModalClose = new Score().Play(Marimba, "G5 C5", 0.06f).Hit(Whoosh(1600, 500, 0.2f)).As(Role.Blip);
    public static readonly SoundClip SplashOpen = new Score().Hit(Sine.At(420).Bend(12, 0.08f).Decay(0.16f, attack: 0.008f)).As(Role.Blip);
    public static readonly SoundClip SplashClose = new Score()
        .Hit(Sine.At(700).Bend(-10, 0.08f).Decay(0.14f, attack: 0.008f)).As(Role.Blip);
    public static readonly SoundClip TileAppear = new Score().Play(Marimba, "E5").As(Role.Blip);

    // Rewards
    public static readonly SoundClip Coin = new Score().Play(Clink, "G6 C7", 0.04f).As(Role.Blip);
    /// <summary>
    /// Each entry in the string takes one step of 0.04 s, and the dot is a step without a note. The
    /// gap therefore falls at 0.16 s and the last coin at 0.24 s.
    /// </summary>
    public static readonly SoundClip Coins = new Score().Play(Clink, "E6 A6 G6 C7 . A6 C7", 0.04f).As(Role.Action);
    public static readonly SoundClip Gem = new Score().Play(Chime, "A5 E6 A6", 0.05f).Reverb(0.3f, 0.6f).As(Role.Action);
    public static readonly SoundClip Key = new Score().Play(Anvil, "D6 . F6 Eb6", 0.035f).As(Role.Action);
    public static readonly SoundClip Metal = new Score().Play(Anvil, "G4 D5", 0.07f).As(Role.Action);
    public static readonly SoundClip UpgradeBought = new Score()
        .Play(Clink, "G6 E6", 0.04f, gain: 0.5f)
        .Play(Chime, "C5 E5 G5+C6", 0.07f, at: 0.06f)
        .Reverb(0.25f, 0.6f).As(Role.Jingle);
    /// <summary>
    /// The harp's four notes start at 0, 0.05, 0.1 and 0.15 s, so the chime at 0.2 s lands as the
    /// fifth step of the same run. Change the step and the start time together.
    /// </summary>
    public static readonly SoundClip Claim = new Score()
        .Play(Harp, "G4 C5 E5 G5", 0.05f).Play(Chime, "C6", at: 0.2f).Reverb(0.25f, 0.5f).As(Role.Jingle);
    public static readonly SoundClip QuestComplete = new Score()
        .Play(Chime, "E5 G5 C6 . G5 C6+E6", 0.08f).Reverb(0.3f, 0.8f).As(Role.Jingle);
    /// <summary>
    /// The creak swells for 0.12 s and then fades over 0.3 s, so the chimes at 0.28 s begin while
    /// it is still dying away. Their sixth note starts at 0.28 + 5 × 0.055 = 0.555 s.
    /// </summary>
    public static readonly SoundClip ChestOpen = new Score()
        .Hit(Thud(160, 0.15f), Saw.At(70).Bend(9, 0.3f).BandPass(600, to: 900, resonance: 5).Decay(0.3f, attack: 0.12f))
        .Play(Chime, "C5 E5 G5 C6 E6 G6", 0.055f, at: 0.28f, gain: 0.6f)
        .Reverb(0.35f, 0.9f).As(Role.Jingle);
    /// <summary>
    /// The trumpet reaches its held chord on the fourth step, at 3 × 0.09 = 0.27 s, and the chimes
    /// enter just behind it at 0.3 s. A new step length needs a new start time here too.
    /// </summary>
    public static readonly SoundClip LevelUp = new Score()
        .Play(Trumpet, "C4 E4 G4 C5+E4 - - -", 0.09f)
        .Play(Chime, "C6 E6 G6", 0.07f, at: 0.3f, gain: 0.4f)
        .Reverb(0.35f, 0.9f).As(Role.Jingle);
    public static readonly SoundClip Star = new Score()
        .Play(Chime, "C6 G5+E6", 0.05f).Hit(Thud(240, 0.12f)).Reverb(0.35f, 0.7f).As(Role.Jingle);
    public static readonly SoundClip ExperienceTick = new Score().Play(Sine.Decay(0.07f), "E6").As(Role.Patter);

    // Building
    public static readonly SoundClip TowerSelect = new Score()
        .Play(Woodblock, "D5").Play(Marimba, "A5", at: 0.035f, gain: 0.5f).As(Role.Blip);
    public static readonly SoundClip TowerBuild = new Score()
        .Hit(Thud(190, 0.25f), Rumble(1400, 0.3f)).Play(Woodblock, "G4 D4", 0.07f, gain: 0.6f).As(Role.Action);
    public static readonly SoundClip TowerConstructing = new Score()
        .Play(Woodblock, "E4").Hit(Noise.BandPass(1500).Decay(0.04f)).As(Role.Patter);
    public static readonly SoundClip TowerCompleted = new Score().Play(Marimba, "G4 C5 E5+G5", 0.06f).Reverb(0.2f, 0.4f).As(Role.Action);
    public static readonly SoundClip TowerUpgrade = new Score()
        .Play(Chime, "G4 C5 E5 G5 C6", 0.05f).Hit(Whoosh(500, 2400, 0.35f)).Reverb(0.25f, 0.6f).As(Role.Jingle);
    public static readonly SoundClip TowerSell = new Score()
        .Hit(Rumble(1100, 0.3f), Thud(170, 0.15f).Gain(0.6f))
        .Play(Clink, "A6 G6 E6", 0.055f, at: 0.08f, gain: 0.5f)
        .As(Role.Action);

    // The course of a level
    public static readonly SoundClip WaveComplete = new Score().Play(Harp, "C4+G4 E5 G5 C5+C6", 0.1f).Reverb(0.3f, 0.6f).As(Role.Jingle);
    public static readonly SoundClip LifeLost = new Score()
        .Hit(Thud(150, 0.35f)).Play(Bell(1.41f, 1, 0.15f).Decay(0.6f), "F4 B3", 0.12f).Reverb(0.2f, 0.5f).As(Role.Jingle);
    /// <summary>
    /// Trumpet and horn share a step of 0.11 s and must keep the same count of entries before the
    /// final chord, which both reach on the eleventh step. That is 10 × 0.11 = 1.1 s, the start
    /// time given to the chimes, so a note added to one part shifts it against the other two.
    /// </summary>
    public static readonly SoundClip LevelComplete = new Score()
        .Play(Trumpet, "G4 C5 E5 - D5 - F5 - D5 B4 C5+E5 - - - - - -", 0.11f)
        .Play(Horn, "C3+G3 - - - F3+A3 - - - G3+D4 - C3+G3+E4 - - - - - -", 0.11f, gain: 0.5f)
        .Play(Chime, "C6 E6 G6", 0.08f, at: 1.1f, gain: 0.3f)
        .Reverb(0.4f, 1.4f).As(Role.Jingle);
    /// <summary>
    /// Both parts have ten steps of 0.19 s. The strings change chord on the fifth and seventh
    /// steps, exactly where the horn moves to B3 and A3, so edit the two strings side by side.
    /// </summary>
    public static readonly SoundClip LevelFailed = new Score()
        .Play(Horn, "E4 - C4 - B3 - A3 - - -", 0.19f)
        .Play(Strings, "A2+E3 - - - E3+G#3 - A2+E3 - - -", 0.19f, gain: 0.4f)
        .Reverb(0.4f, 1.3f).As(Role.Jingle);

    // Shots
    public static readonly SoundClip ArrowShot = new Score()
        .Play(Pluck.Decay(0.13f).LowPass(1800), "G3").Hit(Whoosh(2400, 1100, 0.14f)).As(Role.Shot);
    public static readonly SoundClip BoltShot = new Score()
        .Play(Pluck.Decay(0.2f).LowPass(1500), "C3").Play(Woodblock, "C4").Hit(Whoosh(1800, 700, 0.2f)).As(Role.Shot);
    public static readonly SoundClip CannonShot = new Score().Hit(Thud(170, 0.3f), Rumble(1800, 0.35f)).As(Role.Shot);
    public static readonly SoundClip MortarShot = new Score()
        .Hit(Sine.At(130).Bend(10, 0.1f).Decay(0.2f), Rumble(700, 0.25f), Whoosh(400, 1100, 0.35f)).As(Role.Shot);
    public static readonly SoundClip MissileShot = new Score().Hit(Whoosh(400, 2000, 0.45f), Thud(200, 0.1f).Gain(0.2f)).As(Role.Shot);
    public static readonly SoundClip SawShot = new Score()
        .Hit(Saw.At(190).Bend(4, 0.2f).BandPass(1300).Tremolo(38, 0.6f).Decay(0.35f, attack: 0.04f), Whoosh(2200, 1600, 0.3f).Gain(0.4f))
        .As(Role.Shot);
    public static readonly SoundClip FireShot = new Score().Hit(Whoosh(350, 1300, 0.28f), Rumble(700, 0.25f).Gain(0.5f)).As(Role.Shot);
    public static readonly SoundClip FlameShot = new Score()
        .Hit(Noise.LowPass(1100, to: 450).Tremolo(23, 0.4f).Decay(0.55f, attack: 0.09f)).As(Role.Shot);
    public static readonly SoundClip FrostShot = new Score()
        .Hit(Bell(1.5f, 0.5f, 0.06f).At(1400).Bend(-4, 0.2f).Decay(0.22f, attack: 0.01f).Gain(0.3f), Whoosh(3200, 1900, 0.2f))
        .As(Role.Shot);
    public static readonly SoundClip LightningShot = new Score()
        .Hit(Saw.At(900).Bend(-26, 0.14f).LowPass(2600).Tremolo(70, 0.7f).Decay(0.2f), Crackle(2400, 0.2f)).As(Role.Shot);
    public static readonly SoundClip BeamShot = new Score()
        .Hit(Bell(2, 1.2f, 0.4f).At(300).Bend(5, 0.3f).Tremolo(26, 0.35f).Decay(0.45f, attack: 0.05f)).As(Role.Shot);
    public static readonly SoundClip ChaosShot = new Score()
        .Hit(Bell(1.41f, 2, 0.15f).At(380).Bend(-9, 0.3f).Vibrato(17, 2).Decay(0.33f, attack: 0.02f)).As(Role.Shot);
    public static readonly SoundClip PoisonShot = new Score().Play(Bubble, "C4 G4 Eb4", 0.05f).As(Role.Shot);

    // Impacts
    public static readonly SoundClip Explosion = new Score().Hit(Thud(130, 0.45f), Rumble(1600, 0.7f)).Reverb(0.2f, 0.4f).As(Role.Blast);
    public static readonly SoundClip FireImpact = new Score().Hit(Rumble(1500, 0.3f), Crackle(1800, 0.25f).Gain(0.6f)).As(Role.Patter);
    public static readonly SoundClip FrostImpact = new Score()
        .Play(Clink, "B6 F6 G#6", 0.025f, gain: 0.3f).Hit(Noise.BandPass(2800).Decay(0.1f)).As(Role.Patter);
    public static readonly SoundClip LightningImpact = new Score().Hit(Crackle(2000, 0.18f), Thud(320, 0.07f).Gain(0.3f)).As(Role.Patter);
    public static readonly SoundClip ChaosImpact = new Score()
        .Hit(Bell(0.71f, 3, 0.08f).At(300).Bend(-12, 0.2f).Decay(0.25f)).As(Role.Patter);

    // Spells
    public static readonly SoundClip SpellCast = new Score()
        .Play(Chime, "A4 E5 B5", 0.05f, gain: 0.4f).Hit(Whoosh(400, 2200, 0.45f)).Reverb(0.35f, 0.7f).As(Role.Action);
    /// <summary>
    /// Whoosh spends a quarter of its 0.8 s rising, which is 0.2 s, the same as the attack of the
    /// noise below it. Both layers therefore peak together.
    /// </summary>
    public static readonly SoundClip FireSpell = new Score()
        .Hit(Whoosh(1800, 300, 0.8f), Noise.LowPass(600).Tremolo(19, 0.4f).Decay(0.7f, attack: 0.2f)).Reverb(0.2f, 0.5f).As(Role.Action);
    public static readonly SoundClip FrostSpell = new Score()
        .Play(Chime, "B6 F#6 D6 B5 F#5", 0.06f, gain: 0.3f).Hit(Whoosh(3000, 900, 0.8f)).Reverb(0.4f, 0.9f).As(Role.Action);
    /// <summary>
    /// The second Hit starts 0.06 s in, so the crack is heard before the thunder. The rumble then
    /// outlasts it by far, 1.2 s against 0.3 s.
    /// </summary>
    public static readonly SoundClip LightningSpell = new Score()
        .Hit(Crackle(2200, 0.3f), Thud(150, 0.3f).Gain(0.4f))
        .Hit(0.06f, Rumble(1000, 1.2f).Tremolo(11, 0.5f))
        .Reverb(0.35f, 0.8f).As(Role.Action);
    public static readonly SoundClip ChaosSpell = new Score()
        .Play(Bell(1.41f, 1.6f, 0.5f).Bend(-5, 0.8f).Vibrato(9, 0.8f).Decay(0.8f, attack: 0.12f), "A3 Eb4", 0.1f)
        .Reverb(0.4f, 0.8f).As(Role.Action);
    public static readonly SoundClip Blessing = new Score()
        .Play(Celesta, "F5 A5 C6", 0.09f).Play(Choir, "F4+C5", 0.5f, gain: 0.4f).Reverb(0.35f, 0.7f).As(Role.Action);
    /// <summary>
    /// The rising tone swells for 0.25 s and the thud falls at 0.3 s, just after its peak. Lengthen
    /// the attack and the thud would land before the swell is over.
    /// </summary>
    public static readonly SoundClip Summon = new Score()
        .Hit(Bell(2, 1, 0.4f).At(150).Bend(12, 0.5f).Decay(0.4f, attack: 0.25f))
        .Hit(0.3f, Thud(190, 0.25f))
        .Reverb(0.3f, 0.6f).As(Role.Action);
    public static readonly SoundClip SpellImpact = new Score().Hit(Thud(140, 0.6f), Rumble(2000, 1)).Reverb(0.3f, 0.7f).As(Role.Action);

    /// <summary>
    /// Has no At, so the notes given to Play set the pitch: PoisonShot runs three bubbles from it
    /// at C4, G4 and Eb4.
    /// </summary>
    private static Tone Bubble => Sine.Bend(9, 0.07f).Decay(0.09f, attack: 0.006f);

    /// <summary>
    /// The pitch drops during the first half of the sound only, so Thud(170, 0.3f) falls for 0.15 s
    /// and then fades at its lowest pitch. Scaling the bend with the length keeps short and long
    /// thuds alike in shape.
    /// </summary>
    private static Tone Thud(float hertz, float seconds) => Sine.At(hertz).Bend(-14, seconds / 2).Decay(seconds);

    /// <summary>
    /// The filter closes to an eighth of where it opened: Rumble(1600, 0.7f) sinks from 1600 to 200
    /// Hz, so the noise grows duller as it fades. The very short attack keeps the start abrupt.
    /// </summary>
    private static Tone Rumble(float hertz, float seconds) => Noise.LowPass(hertz, to: hertz / 8).Decay(seconds, attack: 0.005f).Gain(2.5f);

    /// <summary>
    /// Attack and decay are a quarter and three quarters of the length, so together they fill it:
    /// 0.2 s gives 0.05 s of rise and 0.15 s of fall. With from below to the noise sweeps upwards,
    /// otherwise downwards, which is how ModalOpen and ModalClose mirror each other.
    /// </summary>
    private static Tone Whoosh(float from, float to, float seconds) =>
        Noise.BandPass(from, to, resonance: 2.5f).Decay(seconds * 0.75f, attack: seconds * 0.25f).Gain(2);

    /// <summary>
    /// The fast, deep tremolo chops the noise into separate snaps; without it this would be a plain
    /// hiss. The band slides down an octave meanwhile, for example from 2200 to 1100 Hz.
    /// </summary>
    private static Tone Crackle(float hertz, float seconds) =>
        Noise.BandPass(hertz, to: hertz / 2).Tremolo(47, 0.9f).Decay(seconds).Gain(2);

    /// <summary>
    /// The compiler fills in name with the field whose initialiser makes the call, so Coin yields a
    /// clip called "Coin". Renaming a field thus renames its clip, and a call made from inside a
    /// helper would carry the helper's name instead.
    /// </summary>
    private static SoundClip As(this Score score, Role role, [CallerMemberName] string name = "") =>
        score.ToClip(name, role.Decibels, role.PitchSpread);

    /// <summary>
    /// Pairs a level with a pitch spread, so that effects of one kind are balanced in one place.
    /// The levels run from -16 to -28 dB, and 12 dB is about a factor of four in amplitude. As a
    /// nested type it has its own initialisation, so the roles are ready for the clips although
    /// they are declared below them.
    /// </summary>
    private sealed record Role(float Decibels, float PitchSpread)
    {
        /// <summary>
        /// A spread of 0 keeps the melody at its written pitch each time it plays.
        /// </summary>
        public static readonly Role Jingle = new(-16, 0);
        public static readonly Role Action = new(-19, 0.015f);
        public static readonly Role Blip = new(-23, 0.02f);
        /// <summary>
        /// As quiet as a Blip, but with four times its spread, so that explosions in quick
        /// succession differ from one another.
        /// </summary>
        public static readonly Role Blast = new(-23, 0.08f);
        public static readonly Role Shot = new(-26, 0.07f);
        public static readonly Role Patter = new(-28, 0.08f);
    }
}
