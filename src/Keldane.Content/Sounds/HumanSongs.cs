using Halcorn.Engine.Audio;
using static Keldane.Content.Band;

namespace Keldane.Content;

/// <summary>Music for knights and wizards: brass, lutes and side drums.</summary>
internal static class HumanSongs
{
    /// <summary>A parade march in F major.</summary>
    public static Song Banners() => new Song(beatsPerMinute: 112).Reverb(0.35f, 1.8f)

        .Section("F F Bb F Dm Gm C C")
        .Play(Trumpet, """
            C4 - F4 F4 A4 - F4 - | C5 - - A4 C5 - . . | D5 - - C5 Bb4 - D5 - | C5 - A4 - F4 - . . |
            A4 - - G4 F4 - A4 - | Bb4 - - A4 G4 - D4 - | E4 - G4 - C5 - Bb4 A4 | G4 - - - - - . . |
            """)
        .Follow(Lute, "F3", ". * . * . * . *")
        .Follow(Bass, "E2", "1 - . . 5 - . .")
        .Play(BassDrum, "x . . . o . . .")
        .Play(Snare, ". . x . . . x o")

        .Section("F F Bb F Gm F C F")
        .Play(Trumpet, """
            C4 - F4 F4 A4 - F4 - | C5 - - A4 C5 - . . | D5 - - E5 F5 - D5 - | C5 - A4 - C5 - . . |
            D5 - Bb4 - G4 - Bb4 - | C5 - A4 - F4 - A4 - | G4 - - F4 E4 - G4 - | F4 - - - - - . . |
            """)
        .Follow(Harp, "F3", "1 5 8 5 10 8 5 8")
        .Follow(Strings, "A3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - . 1 5 - . 5")
        .Play(BassDrum, "x . . . x . . .")
        .Play(Snare, ". . x . . o x . | . . x . o o x o")

        .Section("Dm Am Bb F Gm Dm Bb C")
        .Play(Flute, """
            D5 - - E5 F5 - A5 - | E5 - - - C5 - . . | D5 - F5 - Bb5 - - A5 | A5 - - - F5 - . . |
            G5 - - F5 D5 - Bb4 - | A4 - D5 - F5 - - E5 | D5 - F5 - D5 - Bb4 - | C5 - - - - - . . |
            """)
        .Follow(Harp, "D3", "1 5 8 10 12 10 8 5")
        .Follow(Strings, "A3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - - 5 - - .")
        .Play(BassDrum, "o . . . . . . .")
        .Play(Shaker, "x . o o")

        .Section("Bb F Csus C")
        .Play(Horn, "F4 - - - D4 - F4 - | A4 - - - F4 - . . | G4 - - - F4 - - - | E4 - - - - - . .")
        .Follow(Strings, "A3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - 1 . 1 - 1 .")
        .Play(Tom, "x . . . o . . .")
        .Play(Snare, "o . o o x . o o");

    /// <summary>A court dance in D, with the flat seventh of old tunes.</summary>
    public static Song Tourney() => new Song(beatsPerMinute: 104).Reverb(0.35f, 1.7f)

        .Section("D C G D D C Am D")
        .Play(Flute, """
            D5 - F#5 G5 A5 - F#5 - | G5 - E5 D5 C5 - E5 - | D5 - B4 C5 D5 - G5 - | F#5 - E5 - D5 - . . |
            D5 - F#5 G5 A5 - B5 A5 | G5 - E5 - G5 - E5 - | C5 - E5 - A4 - C5 - | D5 - - - - - . . |
            """)
        .Follow(Lute, "C3", "1 . 5 8 10 . 8 5")
        .Follow(Bass, "E2", "1 - - . 1 - 5 .")
        .Play(Tom, "x . o o x . o .")
        .Play(Shaker, ". . x .")

        .Section("Bm G D A Bm G Em A")
        .Play(Horn, """
            F#4 - - - B4 - - A4 | G4 - - - D4 - G4 - | F#4 - - G4 A4 - D5 - | C#5 - - - A4 - . . |
            B4 - - C#5 D5 - B4 - | B4 - - A4 G4 - B4 - | G4 - - F#4 E4 - G4 - | A4 - - - - - . . |
            """)
        .Follow(Harp, "G3", "1 5 8 5 10 8 5 8")
        .Follow(Strings, "F#3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - . 1 5 - 1 .")
        .Play(BassDrum, "x . . . x . . .")
        .Play(Snare, ". . x . . . x o")

        .Section("D C G D G D C D")
        .Play(Celesta, """
            A5 . F#5 . D5 . F#5 A5 | G5 . E5 . C5 . . . | B4 . D5 . G5 . A5 B5 | A5 . . . F#5 . . . |
            B5 . G5 . D5 . G5 B5 | A5 . F#5 . D5 . . . | E5 . G5 . E5 . C5 . | D5 . . . . . . . |
            """)
        .Follow(Lute, "F#3", "* . . * . . * .")
        .Follow(Choir, "A3", "* - - - - - - -")
        .Follow(Bass, "E2", "1 - - - 5 - - .")
        .Play(Tom, "o . . . o . . o")
        .Play(Shaker, "x . o o");
}
