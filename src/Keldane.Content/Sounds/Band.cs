/*
 * Pairs each instrument with a level and a pan, once for all songs. HumanSongs names these fields
 * directly in its Play and Follow calls, so a new level here shifts the balance of each section
 * that uses the instrument.
 */
using Halcorn.Engine.Audio;

namespace Keldane.Content;

/// <summary>The level and place of each instrument in the music: tunes in front, chords behind and to the sides.</summary>
internal static class Band
{
    public static readonly Musician Flute = new(Instruments.Flute, 0.5f, Pan: 0.1f);
    public static readonly Musician Horn = new(Instruments.Horn, 0.75f, Pan: -0.1f);
    public static readonly Musician Trumpet = new(Instruments.Trumpet, 0.85f, Pan: 0.1f);
    public static readonly Musician Reed = new(Instruments.Reed, 0.6f, Pan: 0.15f);
    public static readonly Musician Celesta = new(Instruments.Celesta, 0.5f, Pan: 0.2f);

    /// <summary>
    /// Harp and lute can share one place because no section in HumanSongs plays both.
    /// </summary>
    public static readonly Musician Harp = new(Instruments.Harp, 0.3f, Pan: -0.4f);
    public static readonly Musician Lute = new(Instruments.Lute, 0.24f, Pan: -0.4f);
    public static readonly Musician Marimba = new(Instruments.Marimba, 0.3f, Pan: 0.4f);
    public static readonly Musician ChurchBell = new(Instruments.ChurchBell, 0.2f, Pan: -0.3f);
    /// <summary>
    /// Kept low because the songs hold its chords through the whole bar beneath the tune.
    /// </summary>
    public static readonly Musician Strings = new(Instruments.Strings, 0.14f, Pan: 0.3f);
    public static readonly Musician Choir = new(Instruments.Choir, 0.15f, Pan: -0.2f);
    /// <summary>
    /// No pan is given, here or for the bass drum, so both keep Musician's default.
    /// </summary>
    public static readonly Musician Bass = new(Instruments.Bass, 0.48f);

    public static readonly Musician BassDrum = new(Instruments.BassDrum, 0.55f);
    /// <summary>
    /// Tom and snare mirror each other at 0.2, which keeps them apart when they play together, as
    /// at the end of Banners.
    /// </summary>
    public static readonly Musician Tom = new(Instruments.Tom, 0.45f, Pan: -0.2f);
    public static readonly Musician Snare = new(Instruments.Snare, 0.5f, Pan: 0.2f);
    public static readonly Musician Shaker = new(Instruments.Shaker, 0.2f, Pan: 0.5f);
    public static readonly Musician Bones = new(Instruments.Woodblock, 0.2f, Pan: 0.5f);
}
