/*
 * Composes the background music: AddTo orders each loop by name, and Music builds the song, loops
 * it and levels it over its whole length. A song is a tempo, a row of chords and layers of melody,
 * backing and beat. Melodies are written out with one bar for each chord, while backings and beats
 * are patterns of one to four bars that repeat beneath them. The number after each instrument only
 * balances the layers, as the finished loop is levelled again.
 */
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;

namespace Pirou.Bake;

/// <summary>A loop for each place in the game. Melodies keep to the effects' five notes, and leave gaps for the voice.</summary>
internal sealed class Soundtrack : IRecipes
{
    /// <summary>
    /// Bars are parted by "|" and hold two steps to a beat: eight steps, or six in the waltz. A
    /// melody line ends in "|" when another follows, and adding a bar means adding a chord too.
    /// </summary>
    public void AddTo(Bakery bakery)
    {
        // Eight chords and eight melody bars, 32 beats at 116, or about 16.6 s. The four-bar chime
        // pattern sounds only in bars 4 and 8, where the flute has a rest for it.
        bakery.Music("Intro", Intro);
        // Twelve bars, about 27.7 s. The melody's last two steps, C5 D5, climb back to the E5 that
        // opens the loop, so a new ending should still lead there.
        bakery.Music("Menu", Menu);
        // Twelve bars at 100, or 28.8 s. The bubble and bass patterns are two bars long, so they
        // fit six times; an odd number of bars would break them off halfway.
        bakery.Music("Touch", Touch);
        // Twelve bars, about 28.2 s. The drum pattern is a nearly empty bar and then a busier one,
        // so it needs an even number of bars as well.
        bakery.Music("Count", Count);
        // With three beats to a bar, every pattern has six steps, and one of eight would not fit.
        // Sixteen bars make 48 beats, about 26.7 s.
        bakery.Music("Story", Story);
        // Twelve bars, about 25.3 s. The bass climbs in one bar and comes down in the next, and
        // the closing G chord pulls back to the C at the start.
        bakery.Music("Tv", Tv);
        // The four chords C Am F G pass twice, in eight bars of about 25.3 s in all. The kalimba
        // plays on every step, which keeps the pulse going under the flute's long notes.
        bakery.Music("Tracing", Tracing);
    }

    /// <summary>A little parade.</summary>
    private static Song Intro() => new Song(tempo: 116, "C F C G  C F G C")
        .Melody(Flute, -1, """
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  C6 A5 -  .  A5 .  | G5 -  E5 C5 -  D5 E5 .  | D5 -  -  -  .  E5 D5 A4 |
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  C6 A5 -  C6 D6 .  | D6 -  A5 G5 -  E5 D5 .  | C5 -  -  -  .  .  .  .
            """)
        .Melody(Chime, -9, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G6 . G6 .")
        .Backing(Ukulele, -4, "G3", ". . x . . . x x")
        .Backing(Bass, -3, "F2", "1 - . . 5 - . .")
        .Beat(Tom(C3), -13, "x . . . x . . .")
        .Beat(Puff(0.07, 1800), -17, ". . x . . . x . | . . x . . x x x");

    /// <summary>A sunny stroll.</summary>
    private static Song Menu() => new Song(tempo: 104, "C Am F G  C Am G C  F C Dm G", swing: 0.24)
        .Melody(Marimba, 0, """
            E5 .  G5 E5 C5 .  D5 E5 | A5 .  G5 E5 .  .  C5 .  | A4 .  C5 D5 C5 .  A4 C5 | D5 .  .  .  G4 A4 C5 D5 |
            E5 .  G5 E5 C5 .  D5 E5 | A5 .  G5 E5 .  .  A5 C6 | G5 .  E5 G5 D5 .  E5 D5 | C5 .  .  .  .  .  E5 G5 |
            A5 .  .  A5 C6 .  A5 .  | G5 .  .  G5 E5 .  C5 .  | D5 .  E5 D5 A4 .  C5 .  | D5 .  G5 .  .  .  C5 D5
            """)
        .Backing(Chime, -12, "G5", ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . 5 8 . . .")
        .Backing(Ukulele, -4, "G3", ". . x . . x x .")
        .Backing(Bass, -2, "F2", "1 - . . 5 - . . | 1 - . . 5 - 3 .")
        .Beat(Shaker(), -21, "x . x x x . x x")
        .Beat(WoodBlock(G5), -18, ". . x . . . x .");

    /// <summary>Creeping up on the viruses, on tiptoe.</summary>
    private static Song Touch() => new Song(tempo: 100, "Am Am C G  Am Am F C  F C Dm G", swing: 0.15)
        .Melody(Pizzicato, -1, """
            A4 .  C5 .  E5 .  .  .  | D5 E5 C5 .  A4 .  .  .  | G4 .  C5 .  E5 .  G5 .  | D5 .  .  .  .  .  .  G4 |
            A4 .  C5 .  E5 .  .  .  | G5 A5 E5 .  C5 .  .  .  | A4 .  C5 .  D5 .  C5 D5 | E5 .  C5 .  .  .  .  .  |
            A5 .  .  G5 A5 .  .  .  | G5 .  .  E5 G5 .  .  .  | D5 .  E5 .  D5 .  A4 .  | G4 .  .  .  D5 .  G4 .
            """)
        .Backing(Bubble, -10, "G5", ". . . . . . . . | . . . . . . 5 1")
        .Backing(Marimba, -6, "G3", ". . x . . . x .")
        .Backing(Bass, -2, "F2", "1 . . . 5 . . . | 1 . . 1 5 . . .")
        .Beat(WoodBlock(E5), -18, ". . . x . . x .")
        .Beat(Shaker(), -23, "x . x . x . x x");

    /// <summary>Steps that climb and come down again, as a child counts.</summary>
    private static Song Count() => new Song(tempo: 102, "C C F C  Am F G G  F C G C")
        .Melody(Kalimba, 0, """
            C5 .  D5 .  E5 .  .  .  | E5 G5 .  E5 G5 .  .  .  | A5 .  .  G5 A5 .  C6 .  | G5 .  .  .  .  .  .  .  |
            A4 .  C5 .  E5 .  .  .  | D5 C5 .  A4 C5 .  .  .  | D5 .  .  E5 G5 .  E5 .  | D5 .  .  .  .  .  .  G5 |
            A5 .  G5 .  A5 C6 .  .  | G5 .  E5 .  C5 E5 .  .  | D5 .  .  E5 D5 .  G4 .  | C5 .  .  .  .  .  .  .
            """)
        .Backing(Marimba, -7, "G3", ". 1 . 3 5 . 3 .")
        .Backing(Pad, -13, "G3", "x - - - - - - -")
        .Backing(Bass, -3, "F2", "1 - - 5 - . 1 .")
        .Beat(Tom(G3, 0.12), -17, ". . . . . . x . | . . . x . . x x")
        .Beat(Shaker(), -22, ". x x . . x x x");

    /// <summary>A music-box waltz.</summary>
    private static Song Story() => new Song(tempo: 108, "C Am F C  F C Dm G  C Am F C  F G C C", beatsPerBar: 3)
        .Melody(Chime, -1, """
            E5 .  .  .  G5 .  | A5 .  G5 .  E5 .  | C6 .  .  .  A5 .  | G5 .  .  .  .  .  |
            A5 .  .  G5 A5 .  | G5 .  E5 .  C5 .  | D5 .  .  E5 A5 .  | G5 .  .  .  .  .  |
            E5 .  .  .  G5 .  | A5 .  C6 .  E6 .  | D6 .  C6 .  A5 .  | G5 .  .  .  E5 G5 |
            A5 .  C6 .  A5 .  | G5 .  .  E5 D5 .  | C5 .  .  .  .  .  | .  .  .  .  C5 D5
            """)
        .Backing(Ukulele, -7, "G3", ". . x . x .")
        .Backing(Pad, -11, "C4", "x - - - - -")
        .Backing(Bass, -4, "F2", "1 - - - . .")
        .Beat(Shaker(), -26, ". . x . x .");

    /// <summary>A twelve-bar shuffle for show time.</summary>
    private static Song Tv() => new Song(tempo: 114, "C C C C  F F C C  G F C G", swing: 0.3)
        .Melody(Marimba, 0, """
            G5 E5 G5 A5 .  G5 .  .  | .  .  E5 D5 C5 .  .  .  | G5 E5 G5 A5 .  C6 .  .  | .  .  .  .  .  C5 D5 E5 |
            A5 G5 A5 C6 .  A5 .  .  | .  .  A5 G5 C5 .  D5 .  | E5 .  G5 E5 .  C5 .  .  | .  .  .  .  .  E5 G5 A5 |
            D6 .  D6 .  A5 G5 .  .  | C6 .  C6 .  A5 C5 .  D5 | E5 G5 E5 C5 .  .  .  .  | D5 .  .  G4 .  .  D5 E5
            """)
        .Backing(Flute, -9, "C4", "x . . x . . . .")
        .Backing(Bass, -2, "F2", "1 . 3 . 5 . 8 . | 8 . 5 . 3 . 5 .")
        .Beat(Puff(0.05, 2200), -18, ". . x . . . x .")
        .Beat(Shaker(), -22, "x . x x x . x x");

    /// <summary>Slow and even, for a steady hand.</summary>
    private static Song Tracing() => new Song(tempo: 76, "C Am F G  C Am F G")
        .Melody(Flute, -3, """
            G5 -  -  E5 G5 -  A5 -  | E5 -  -  -  -  .  .  .  | C5 -  -  D5 C5 -  A4 -  | D5 -  -  -  -  .  .  .  |
            G5 -  -  E5 G5 -  C6 -  | A5 -  -  -  E5 -  .  .  | A5 -  G5 -  C5 -  D5 E5 | D5 -  -  -  -  .  .  .
            """)
        .Backing(Kalimba, -3, "F3", "1 5 8 5 3 5 8 5")
        .Backing(Pad, -11, "G3", "x - - - - - - -")
        .Backing(Bass, -5, "F2", "1 - - - - - 5 -")
        .Beat(Shaker(), -27, ". . x . . . x x");
}
