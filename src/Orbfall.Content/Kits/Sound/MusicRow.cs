namespace Orbfall.Content;

/// <summary>
/// A music loop: tempo, length, key and chord roots, and whether it drives (busy drums, moving bass, an arpeggio) or
/// floats (soft pulse, long chords).
/// </summary>
/// <param name="Chords">Semitones above the root, one chord a bar, repeated; every chord is minor.</param>
public sealed record MusicRow(string Name, float Bpm, int Bars, int RootMidi, int[] Chords, bool Intense, float Peak = 0.8f);
