using Halcorn.Engine.Audio;

namespace Keldane.Content;

/// <summary>The looping tracks from which the menu and each enemy faction pick.</summary>
public static class Music
{
    // Under the jingles, and about as loud on average as a single shot.
    private const float Decibels = -22;

    public static IReadOnlyList<SoundClip> Menu { get; } = [Track("Hearthlight", MenuSongs.Hearthlight())];

    public static IReadOnlyList<SoundClip> Orc { get; } =
        [Track("War Drums", OrcSongs.WarDrums()), Track("Wolf Trail", OrcSongs.WolfTrail())];

    public static IReadOnlyList<SoundClip> Undead { get; } =
        [Track("Barrow Waltz", UndeadSongs.BarrowWaltz()), Track("Pale Procession", UndeadSongs.PaleProcession())];

    public static IReadOnlyList<SoundClip> Human { get; } =
        [Track("Banners", HumanSongs.Banners()), Track("Tourney", HumanSongs.Tourney())];

    private static SoundClip Track(string name, Song song) => song.ToLoop(name, Decibels);
}
