using Halcorn.Engine.Audio;
using static Keldane.Content.Band;

namespace Keldane.Content;

/// <summary>Music for the undead: bells, voices and rattling bones.</summary>
internal static class UndeadSongs
{
    /// <summary>A music-box waltz in A minor.</summary>
    public static Song BarrowWaltz() => new Song(beatsPerMinute: 104, stepsPerBar: 6).Reverb(0.5f, 2.6f)

        .Section("Am Am Dm Am F Dm E E")
        .Play(Celesta, """
            E5 . A5 . B5 . | C6 . . B5 A5 . | F5 . A5 . F5 . | E5 . . . . . |
            C5 . F5 . A5 . | A5 . . F5 D5 . | B4 . E5 . G#5 . | B5 . . . . . |
            """)
        .Follow(Harp, "E3", ". . * . * .")
        .Follow(Bass, "E2", "1 - - . . .")
        .Play(Bones, ". . . . . . | . . . . E5 A4")

        .Section("Am Am Dm Am F Dm E Am")
        .Play(Celesta, """
            E5 . A5 . B5 . | C6 . . B5 A5 . | D6 . A5 . F5 . | E5 . A5 . . . |
            A5 . F5 . C5 . | D5 . . E5 F5 . | E5 . B4 . G#4 . | A4 . . . . . |
            """)
        .Follow(Harp, "E3", ". . * . * .")
        .Follow(Choir, "A3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - . 5 .")
        .Play(BassDrum, "o . . . . .")
        .Play(Bones, ". . A4 . E5 .")

        .Section("Dm G C F Bdim Am Esus E")
        .Play(Reed, """
            F4 - A4 - D5 - | D5 - - C5 B4 - | E4 - G4 - C5 - | C5 - - B4 A4 - |
            D4 - F4 - B4 - | C5 - - B4 A4 - | B4 - - - A4 - | G#4 - - - . . |
            """)
        .Follow(Harp, "A3", "1 5 8 10 8 5")
        .Follow(Choir, "E3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - 1 .")
        .Play(BassDrum, "x . . . . .")
        .Play(Shaker, ". . x . o o")

        .Section("Am F Dm E Am F Esus E")
        .Follow(ChurchBell, "A3", "1 . . . . . | . . . . . .")
        .Follow(Harp, "D3", "1 . 5 8 10 .")
        .Follow(Choir, "C4", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - - .")
        .Play(Bones, ". . . . . . | . . E5 E5 A4 .");

    /// <summary>A slow procession in C minor.</summary>
    public static Song PaleProcession() => new Song(beatsPerMinute: 84).Reverb(0.5f, 2.8f)

        .Section("Cm Ab Fm G")
        .Follow(ChurchBell, "F3", "1 . . . . . . .")
        .Follow(Harp, "C3", "1 5 8 5 10 5 8 5")
        .Follow(Choir, "G3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - - - - - .")
        .Play(BassDrum, "x o . . . . . .")

        .Section("Cm Ab Eb G Cm Fm G Cm")
        .Play(Flute, """
            G4 - C5 - Eb5 - - D5 | C5 - - - Ab4 - . . | Bb4 - Eb5 - G5 - - F5 | D5 - - - B4 - . . |
            C5 - Eb5 - G5 - - - | Ab5 - - G5 F5 - C5 - | D5 - - C5 B4 - D5 - | C5 - - - - - . . |
            """)
        .Follow(Harp, "C3", "1 5 8 5 10 5 8 5")
        .Follow(Choir, "G3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - . 1 - 5 .")
        .Play(BassDrum, "x o . . o . . .")
        .Play(Bones, ". . G4 . . . G4 C5")

        .Section("Ab Bb Eb Cm Fm Ab Gsus G")
        .Play(Celesta, """
            Eb5 . Ab5 . C6 . Ab5 . | Bb5 . . F5 D5 . F5 . | G5 . Bb5 . G5 F5 Eb5 . | G5 . . . . . . . |
            F5 . Ab5 . C6 . Ab5 . | Eb5 . . C5 Eb5 . Ab5 . | G5 . . D5 C5 . D5 . | B4 . . . . . . . |
            """)
        .Follow(Marimba, "F3", "1 . 5 8 . 5 3 5")
        .Follow(Strings, "G3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - 1 5 - 1 .")
        .Play(BassDrum, "x . . o x . . .")
        .Play(Tom, ". . . . . . o .")
        .Play(Shaker, ". o x o");
}
