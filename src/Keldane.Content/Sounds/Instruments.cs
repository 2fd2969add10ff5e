/*
 * Builds each instrument from one or more tones that sound together, each a source from Tone put
 * through a chain of calls that shape its pitch, envelope, filter and level. Times tunes a layer
 * relative to the played note, At pins it to a frequency, and Gain sets its weight beside the
 * other layers. No instrument reads another, so their order is free. Sounds hands them to
 * Score.Play, so a change here is heard in each effect that plays the instrument.
 */
using Halcorn.Engine.Audio;
using static Halcorn.Engine.Audio.Tone;

namespace Keldane.Content;

/// <summary>The instruments that music and jingles share, so that the game has one voice.</summary>
internal static class Instruments
{
    public static readonly Instrument Harp = new(Pluck.Decay(1.8f).LowPass(2600), Sine.Decay(0.9f).Gain(0.3f));
    /// <summary>
    /// The second pluck is 0.3% sharp: for a note at 440 Hz it sounds at about 441.3 Hz, so the two
    /// beat slowly against each other instead of fusing.
    /// </summary>
    public static readonly Instrument Lute = new(Pluck.Decay(0.8f).LowPass(3200), Pluck.Times(1.003f).Decay(0.6f).LowPass(2000).Gain(0.5f));
    public static readonly Instrument Marimba = new(Bell(4, 0.9f, 0.02f).Decay(0.45f));
    public static readonly Instrument Woodblock = new(Bell(2.4f, 1.1f, 0.012f).Decay(0.1f, attack: 0.002f));
    public static readonly Instrument Celesta = new(
        Sine.Decay(1.6f), Sine.Times(2).Decay(0.7f).Gain(0.25f), Sine.Times(4).Decay(0.2f).Gain(0.1f));
    public static readonly Instrument Chime = new(Bell(2, 0.6f, 0.08f).Decay(0.55f), Sine.Times(3.01f).Decay(0.15f).Gain(0.08f));
    public static readonly Instrument Clink = new(Sine.Decay(0.25f, attack: 0.002f), Sine.Times(2.76f).Decay(0.08f).Gain(0.2f));

    /// <summary>
    /// For a note at 220 Hz the partials lie at 220, 110, 441.1 and 662.2 Hz. The upper two just
    /// miss exact multiples and have the shorter decays, so the low pair is left ringing.
    /// </summary>
    public static readonly Instrument ChurchBell = new(
        Sine.Decay(4), Sine.Times(0.5f).Decay(4).Gain(0.4f), Sine.Times(2.005f).Decay(2.5f).Gain(0.5f),
        Sine.Times(3.01f).Decay(1.2f).Gain(0.25f));

    public static readonly Instrument Anvil = new(
        Sine.Decay(0.6f), Sine.Times(1.58f).Decay(0.35f).Gain(0.5f), Sine.Times(2.71f).Decay(0.2f).Gain(0.3f),
        Noise.BandPass(2000).Decay(0.03f));

    public static readonly Instrument Flute = new(
        Bell(1, 0.7f, 2).Hold(0.05f, 0.22f).Vibrato(5, 0.12f), Noise.BandPass(1800).Decay(0.12f, attack: 0.02f).Gain(0.12f));

    public static readonly Instrument Horn = new(
        Saw.Hold(0.05f, 0.22f).LowPass(1500, to: 900).Vibrato(4.6f, 0.07f), Triangle.Hold(0.04f, 0.22f).Times(1.002f).Gain(0.35f));

    public static readonly Instrument Trumpet = new(Saw.Hold(0.025f, 0.16f, sustain: 0.7f).LowPass(2300, to: 1400).Vibrato(5.4f, 0.08f));
    public static readonly Instrument Reed = new(Square.Hold(0.04f, 0.2f).LowPass(1500).Vibrato(4.8f, 0.1f));

    public static readonly Instrument Strings = new(
        Saw.Times(0.997f).Hold(0.35f, 0.9f).LowPass(1200),
        Saw.Times(1.003f).Hold(0.4f, 0.9f).LowPass(1200).Vibrato(4.3f, 0.05f).Gain(0.7f));

    public static readonly Instrument Choir = new(
        Triangle.Hold(0.5f, 1.1f).Vibrato(4.4f, 0.08f).LowPass(1500), Saw.Times(1.004f).Hold(0.6f, 1.1f).BandPass(750, resonance: 3));

    public static readonly Instrument Bass = new(Bell(1, 1.1f, 0.6f).Hold(0.008f, 0.14f, sustain: 0.55f));

    /// <summary>
    /// The drum has its own pitch through At, so a pattern need only say when it is struck, not on
    /// which note.
    /// </summary>
    public static readonly Instrument BassDrum = new(Sine.At(130).Bend(-16, 0.09f).Decay(0.3f));
    public static readonly Instrument Tom = new(Sine.At(170).Bend(-8, 0.12f).Decay(0.4f), Noise.LowPass(900).Decay(0.08f).Gain(0.8f));
    public static readonly Instrument Snare = new(Noise.BandPass(2200, resonance: 1.2f).Decay(0.16f), Sine.At(210).Decay(0.08f).Gain(0.3f));
    public static readonly Instrument Shaker = new(Noise.BandPass(5500, resonance: 2.5f).Decay(0.08f, attack: 0.012f));
}
