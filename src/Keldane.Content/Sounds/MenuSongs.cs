using Halcorn.Engine.Audio;
using static Keldane.Content.Band;

namespace Keldane.Content;

/// <summary>Music for the menu: unhurried, for reading and choosing.</summary>
internal static class MenuSongs
{
    /// <summary>A slow waltz in G major for flute and harp.</summary>
    public static Song Hearthlight() => new Song(beatsPerMinute: 88, stepsPerBar: 6).Reverb(0.45f, 2.2f)

        .Section("G D Em C G C Am D")
        .Play(Flute, """
            B4 - D5 - G5 - | F#5 - - E5 D5 - | E5 - G5 - B5 - | A5 - G5 - E5 - |
            D5 - - B4 D5 - | E5 - - D5 C5 - | C5 - B4 - A4 - | A4 - - - . . |
            """)
        .Follow(Harp, "C3", "1 5 8 10 8 5")
        .Follow(Bass, "E2", "1 - - - - .")

        .Section("G D Em C G C D G")
        .Play(Flute, """
            B4 - D5 - G5 - | A5 - - G5 F#5 - | G5 - E5 - B4 - | C5 - E5 - G5 - |
            B5 - - A5 G5 - | E5 - G5 - E5 - | D5 - E5 - F#5 - | G5 - - - . . |
            """)
        .Follow(Harp, "C3", "1 5 8 10 12 10")
        .Follow(Strings, "G3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - 5 .")
        .Play(Shaker, ". . o . o .")

        .Section("Em C G D Em C Am D")
        .Play(Horn, """
            E4 - - F#4 G4 - | G4 - - - E4 - | D4 - - E4 G4 - | F#4 - - - D4 - |
            E4 - - F#4 G4 - | C5 - - B4 G4 - | A4 - - G4 E4 - | F#4 - - - . . |
            """)
        .Follow(Harp, "G3", "1 5 8 5 10 8")
        .Follow(Strings, "B3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - 5 .")
        .Play(BassDrum, "o . . . . .")
        .Play(Shaker, ". . x . o o")

        .Section("C G Dsus D")
        .Play(Celesta, "E5 . G5 . C6 . | B5 . . . G5 . | A5 . G5 . D5 . | F#5 . . . . .")
        .Follow(Harp, "C3", "1 5 8 10 8 5")
        .Follow(Strings, "G3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - - .");
}
