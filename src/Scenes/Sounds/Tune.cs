namespace Marigold.Scenes;

/// <summary>A composed tune: a melody over a chord for each bar and a bass, played on our voices and looped without a seam.</summary>
/// <remarks>
/// The melody is written a beat to a word: a note such as <c>e</c>, <c>f#</c> or <c>g4</c> (octave 5 unless given),
/// <c>.</c> for a rest and <c>-</c> to hold the note before. Bars are parted by <c>|</c>. Chords are written as
/// their root and <c>m</c> for minor, one a bar.
/// </remarks>
public sealed class Tune(string name, float beatsPerMinute, string chords, string melody)
{
    /// <summary>Music sits under the effects.</summary>
    const float Loudness = 0.07f;

    const int BeatsInBar = 4;

    /// <summary>Seconds of ringing after the last bar, folded back onto the start.</summary>
    const float Tail = 2;

    public string Name => name;

    /// <summary>How the melody is played: marimba, bell or pluck.</summary>
    public Action<Synth, float, float, float> Lead { get; init; } = (synth, at, pitch, length) => synth.Marimba(at, pitch, length + 0.2f, 0.8f);

    /// <summary>A soft tick on the off-beats.</summary>
    public bool Ticks { get; init; } = true;

    public SoundClip ToClip() => new(name, Render);

    float[] Render()
    {
        var beat = 60 / beatsPerMinute;
        var bars = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var seconds = bars.Length * BeatsInBar * beat;
        var synth = new Synth(seconds + Tail, seed: name.Length);

        for (var bar = 0; bar < bars.Length; bar++)
        {
            var at = bar * BeatsInBar * beat;
            var (root, minor) = Root(bars[bar]);
            int[] triad = [0, minor ? 3 : 4, 7];
            synth.Tone(at, Synth.Note(root - 24), beat * 1.8f, 0.55f, attack: 0.02f, decay: 1.2f, Wave.Triangle);
            synth.Tone(at + 2 * beat, Synth.Note(root - 17), beat * 1.8f, 0.45f, attack: 0.02f, decay: 1.2f, Wave.Triangle);
            for (var step = 0; step < BeatsInBar * 2; step++)
                synth.Pluck(at + step * beat / 2, Synth.Note(root - 12 + triad[step % 3] + (step % 4 == 3 ? 12 : 0)), beat, 0.22f);
            if (Ticks)
                for (var step = 0; step < BeatsInBar; step++) synth.Noise(at + (step + 0.5f) * beat, 0.05f, 7000, 7000, 0.08f, attack: 0.001f, decay: 60);
        }

        var notes = Notes(melody);
        for (var i = 0; i < notes.Count; i++)
            if (notes[i].Pitch is { } pitch) Lead(synth, notes[i].Beat * beat, Synth.Note(pitch), notes[i].Beats * beat);
        return synth.Loop(seconds, Loudness);
    }

    static (int Root, bool Minor) Root(string chord) => (Semitone(chord.TrimEnd('m').ToLowerInvariant(), octave: 4), chord.EndsWith('m'));

    static List<(float Beat, float Beats, int? Pitch)> Notes(string melody)
    {
        List<(float Beat, float Beats, int? Pitch)> notes = [];
        var beat = 0;
        foreach (var word in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|") continue;
            if (word == "-" && notes.Count > 0) notes[^1] = notes[^1] with { Beats = notes[^1].Beats + 1 };
            else notes.Add((beat, 1, word == "." ? null : Semitone(word, octave: 5)));
            beat++;
        }
        return notes;
    }

    /// <summary>Semitones from middle C of a note name such as "c", "f#" or "bb4".</summary>
    static int Semitone(string note, int octave)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var semitone = steps[note[0] - 'a'];
        var rest = note[1..];
        if (rest.StartsWith('#')) (semitone, rest) = (semitone + 1, rest[1..]);
        else if (rest.StartsWith('b')) (semitone, rest) = (semitone - 1, rest[1..]);
        if (rest.Length > 0) octave = rest[0] - '0';
        return semitone + (octave - 4) * 12;
    }
}
