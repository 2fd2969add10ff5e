using Halcorn.Engine.Audio;
using static Keldane.Content.Band;

namespace Keldane.Content;

/// <summary>Music for the orcs and their riders: drums and horns.</summary>
internal static class OrcSongs
{
    /// <summary>A stamping march in D minor.</summary>
    public static Song WarDrums() => new Song(beatsPerMinute: 108).Reverb(0.3f, 1.6f)

        .Section("Dm Dm Bb C")
        .Follow(Marimba, "A3", "1 . 1 5 . 1 3 .")
        .Follow(Strings, "F3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - . 1 1 - 5 .")
        .Play(BassDrum, "x . . o x . . .")
        .Play(Tom, ". . x . . . x o")

        .Section("Dm Dm C Dm Bb F C Dm")
        .Play(Horn, """
            D4 - - F4 A4 - A4 - | G4 F4 D4 - - - . . | E4 - - G4 C5 - G4 - | A4 - - - - - . . |
            Bb4 - - A4 F4 - D4 - | F4 - - G4 A4 - C5 - | G4 - - F4 E4 - C4 - | D4 - - - - - . . |
            """)
        .Follow(Marimba, "A3", "1 . 1 5 . 1 3 .")
        .Follow(Bass, "E2", "1 - . 1 1 - 5 .")
        .Play(BassDrum, "x . . o x . . .")
        .Play(Tom, ". . x . . . x . | . . x . . o x o")
        .Play(Shaker, "x . o o x . o .")

        .Section("Gm Dm Bb F Gm Dm Bb A")
        .Play(Horn, """
            G4 - Bb4 - D5 - - - | D5 C5 A4 - F4 - - - | F4 - Bb4 - D5 - F5 - | C5 - - - A4 - . . |
            Bb4 - - A4 G4 - Bb4 - | A4 - - G4 F4 - A4 - | D5 - - C5 Bb4 - D5 - | C#5 - - - A4 - . . |
            """)
        .Follow(Lute, "D3", "1 5 8 5 1 5 8 5")
        .Follow(Strings, "F3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - 1 . 5 - 1 .")
        .Play(BassDrum, "x . . . x . o .")
        .Play(Tom, ". . x o . . x . | . . x o . o x x")
        .Play(Shaker, "x o x o")

        .Section("Dm C Bb C Dm C Bb A")
        .Play(Reed, """
            A4 - D5 - F5 - E5 D5 | E5 - - - C5 - . . | D5 - - C5 Bb4 - F4 - | G4 - - - - - . . |
            A4 - D5 - F5 - G5 F5 | E5 - - - G5 - . . | F5 - D5 - Bb4 - D5 - | A4 - - - - - . . |
            """)
        .Follow(Marimba, "A3", "1 . 1 5 . 1 3 .")
        .Follow(Choir, "F3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - . 1 - . .")
        .Play(Tom, "x . . o . . o .");

    /// <summary>A gallop in E minor.</summary>
    public static Song WolfTrail() => new Song(beatsPerMinute: 126, stepsPerBar: 6).Reverb(0.3f, 1.5f)

        .Section("Em Em D Em C G D Em")
        .Play(Reed, """
            E4 - G4 B4 - B4 | A4 - G4 E4 - - | F#4 - A4 D5 - A4 | B4 - - - - . |
            C5 - B4 G4 - E4 | G4 - A4 B4 - D5 | A4 - G4 F#4 - D4 | E4 - - - - . |
            """)
        .Follow(Lute, "C3", "1 . 5 8 . 5")
        .Follow(Bass, "E2", "1 - . 1 - .")
        .Play(Tom, "x . o o . o")

        .Section("Em Em D Em C G D Em")
        .Play(Flute, """
            E5 - G5 B5 - B5 | A5 - G5 E5 - - | F#5 - E5 D5 - F#5 | G5 - - E5 - . |
            E5 - G5 E5 - C5 | D5 - G5 D5 - B4 | A4 - D5 F#5 - G5 | E5 - - - - . |
            """)
        .Follow(Lute, "C3", "1 . 5 8 . 5")
        .Follow(Strings, "G3", "* - - - - -")
        .Follow(Bass, "E2", "1 - . 5 - 1")
        .Play(BassDrum, "x . . o . .")
        .Play(Tom, ". . o x . o")
        .Play(Shaker, "x . o")

        .Section("C D G Em Am Em C B")
        .Play(Horn, """
            G4 - - E4 - G4 | A4 - - F#4 - A4 | B4 - - D5 - B4 | G4 - - - - . |
            A4 - B4 C5 - A4 | B4 - A4 G4 - E4 | E4 - G4 C5 - E4 | F#4 - - D#4 - . |
            """)
        .Follow(Marimba, "G3", "1 5 8 10 8 5")
        .Follow(Strings, "G3", "* - - - - -")
        .Follow(Bass, "E2", "1 - 1 5 - 1")
        .Play(BassDrum, "x . . x . .")
        .Play(Tom, ". . o . . o | . . o x o o")
        .Play(Shaker, "x o o")

        .Section("Am Em Am Em C D Bsus B")
        .Follow(Marimba, "E4", "8 . 5 3 . 5 | 1 . . . . .")
        .Follow(Lute, "C3", "1 . 5 8 . 5")
        .Follow(Choir, "G3", "* - - - - -")
        .Follow(Bass, "E2", "1 - - - - .")
        .Play(Tom, "x . . . . o");
}
