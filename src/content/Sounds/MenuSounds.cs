/*
 * Synthesises a click and a looping piece of music from oscillators, noise and filters. Compose
 * lays strings, riff and tune on one tape, puts them in the hall, then adds drums and bass dry
 * before the whole is squeezed and finished. Hits turns the step patterns into start times, and
 * the chords repeat every four bars beneath everything.
 */
using ThreeRounds.Content.Sounds.Synthesis;
using ThreeRounds.Engine.Audio;
using static ThreeRounds.Content.Sounds.Synthesis.Signals;

namespace ThreeRounds.Content.Sounds;

/// <summary>The menus' click, and their music: a slow, heavy walk-out beat in D minor.</summary>
public static class MenuSounds
{
    /// <summary>A short, bright tock, loud enough to be heard over the music it plays against.</summary>
    public static readonly Sound Click = new("Click", _ => new Tape(0.12f)
        .Add(Sine(Glide(1500, 820, 0.006f)).Struck(0.024f), 1)
        .Add(Sine(Steady(240)).Struck(0.022f), 0.6f)
        .Add(Noise(new(0)).Above(4000).Struck(0.003f), 0.4f)
        .Squeezed(1.5f)
        .Finish(0.55f));

    public static readonly Sound Music = new("Menu music", _ => Compose(new(0)));

    private const int Bars = 16, StepsPerBar = 16;
    /// <summary>
    /// A step is a quarter of a 60 / 92 s beat, hence the 15: about 0.163 s, which makes a bar 2.61
    /// s and the whole loop 41.7 s.
    /// </summary>
    private const float BeatsPerMinute = 92, StepSeconds = 15 / BeatsPerMinute, BarSeconds = StepsPerBar * StepSeconds;

    // A character is a sixteenth note. Notes are semitones above the A of 55 Hz.
    private const string Kick = "x.....x.x..x....", Snare = "....x.......x...", Fill = "....x.....x.x.xx", Hat = "x.x.x.x.x.x.x.xx";
    /// <summary>
    /// Guitars and bass both play this, on steps 0, 3, 6, 8, 11 and 14, so a change moves them
    /// together.
    /// </summary>
    private const string Riff = "x..x..x.x..x..x.";

    /// <summary>D minor, B flat, G minor, A: the root, then the third.</summary>
    private static readonly (int Root, int Third)[] Chords = [(5, 3), (1, 4), (-2, 3), (0, 4)];

    /// <summary>Four bars of (step, note, steps held).</summary>
    private static readonly (int Step, int Note, int Length)[] Tune =
    [
        (0, 36, 6), (6, 32, 2), (8, 34, 3), (11, 36, 5), (16, 37, 6), (22, 36, 2), (24, 32, 8),
        (32, 34, 6), (38, 32, 2), (40, 29, 3), (43, 34, 5), (48, 31, 6), (54, 32, 2), (56, 31, 3), (59, 28, 5),
    ];

    private static float[] Compose(Dice dice)
    {
        // A whole number of bars, so that the beat carries on over the seam of the loop.
        var tape = new Tape(Bars * BarSeconds, loops: true);
        for (int bar = 0; bar < Bars; bar++) AddHarmony(tape, bar);
        AddTune(tape, firstBar: 8, octave: 0);
        AddTune(tape, firstBar: 12, octave: 0);
        // The last four bars double the tune an octave up. It fills 64 steps, so bar 12 is the
        // latest at which it fits.
        AddTune(tape, firstBar: 12, octave: 1);
        tape.InHall(0.35f, ringSeconds: 2.2f);

        // Drums and bass go on after the hall, to stay tight.
        for (int bar = 0; bar < Bars; bar++) AddRhythm(tape, bar, dice);
        return tape.Squeezed(1.2f).Finish(0.5f);
    }

    private static void AddHarmony(Tape tape, int bar)
    {
        (int root, int third) = Chords[bar % Chords.Length];
        // Root and third two octaves up, with the fifth below them: D minor gives 29, 32 and 24.
        foreach (int note in new[] { root + 24, root + 24 + third, root + 19 })
        {
            Signal strings = Chorus(Pitch(note)).Below(1100).Swelling(BarSeconds * 0.35f, BarSeconds * 1.3f);
            // The remainder pans a note to -0.6, 0 or 0.6, which holds only while notes are not
            // negative; the lowest here is 17. Each chord lasts 0.3 of a bar into the next.
            tape.Add(strings, 0.075f, bar * BarSeconds, BarSeconds * 1.3f, pan: note % 3 * 0.6f - 0.6f);
        }

        if (bar < Chords.Length) return;
        foreach (float start in Hits(Riff, bar))
        {
            foreach (float side in new[] { -0.8f, 0.8f })
            {
                // The sides are detuned in opposite directions by 0.24 Hz, so left and right
                // differ. Both notes are summed before the drive, which distorts them as one.
                Signal fifth = Saw(Steady(Pitch(root + 12) + side * 0.3f)).Plus(Saw(Steady(Pitch(root + 19) - side * 0.3f)));
                tape.Add(fifth.Driven(4).Below(Glide(3200, 700, 0.09f)).Struck(0.2f, 0.004f), 0.16f, start, StepSeconds * 2, side);
            }
        }
    }

    private static void AddTune(Tape tape, int firstBar, int octave)
    {
        foreach ((int step, int note, int length) in Tune)
        {
            Signal horn = Chorus(Pitch(note + octave * 12)).Below(Glide(3400, 1500, 0.25f), 1.1f).Struck(1.1f, attack: 0.025f);
            tape.Add(horn, 0.16f / (1 + octave), firstBar * BarSeconds + step * StepSeconds, length * StepSeconds);
        }
    }

    private static void AddRhythm(Tape tape, int bar, Dice dice)
    {
        float bass = Pitch(Chords[bar % Chords.Length].Root);
        Play(Riff, 0.3f, StepSeconds * 2, () => Saw(Steady(bass)).Below(Glide(900, 220, 0.08f), 1.2f).Struck(0.5f, attack: 0.005f));
        Play(Kick, 0.7f, 0.4f, () => Sine(Glide(170, 50, 0.02f)).Struck(0.09f).Driven(1.8f));
        Play(Hat, 0.12f, 0.12f, () => Noise(dice).Above(7500).Struck(dice.Between(0.012f, 0.03f)));
        Play(bar % 4 == 3 ? Fill : Snare, 0.6f, 0.5f, () =>
            Noise(dice).Around(2400, 0.5f).Struck(0.075f).Plus(Sine(Glide(280, 185, 0.01f)).Struck(0.04f)).Driven(1.5f));
        if (bar % 4 == 0) Play("x", 0.13f, BarSeconds, () => Noise(dice).Around(6500, 0.8f).Struck(0.6f));

        // Takes a function, not a signal, because oscillators and filters keep state: every hit
        // needs fresh ones.
        void Play(string pattern, float level, float length, Func<Signal> note)
        {
            foreach (float start in Hits(pattern, bar)) tape.Add(note(), level, start, length);
        }
    }

    /// <summary>
    /// Two saws 0.3% either side of the pitch beat slowly: at 440 Hz, about 2.6 times a second.
    /// </summary>
    private static Signal Chorus(float hertz) => Saw(Steady(hertz * 0.997f)).Plus(Saw(Steady(hertz * 1.003f)));

    private static IEnumerable<float> Hits(string pattern, int bar) =>
        pattern.Index().Where(step => step.Item == 'x').Select(step => bar * BarSeconds + step.Index * StepSeconds);
}
