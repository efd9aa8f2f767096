using ThreeRounds.Content.Sounds.Synthesis;
using ThreeRounds.Engine.Audio;
using static ThreeRounds.Content.Sounds.Synthesis.Signals;

namespace ThreeRounds.Content.Sounds;

/// <summary>The hall's audience, built from single voices, claps and whistles.</summary>
public static class CrowdSounds
{
    private const int GaspTakes = 2, WhistleTakes = 6;

    /// <summary>
    /// A loop is this many takes, which the mixer plays in no set order, so that through a round the crowd falls into no pattern.
    /// </summary>
    private const int LoopTakes = 4;

    private const float LoopTakeSeconds = 5;

    /// <summary>A loop of people talking.</summary>
    public static readonly Sound Murmur = Loop("Murmur", Talk);

    /// <summary>
    /// A loop of people shouting and clapping, too many to be told apart. What an ear could pick out, a whistle, is left to
    /// <see cref="Whistle"/>, which the hall scatters over it, so that nothing comes back in a pattern however often a take does.
    /// </summary>
    public static readonly Sound Roar = Loop("Roar", Cheer);

    /// <summary>One man whistling with his fingers, somewhere in the hall: a rise, a hold and a fall, each take its own.</summary>
    public static readonly Sound Whistle = new("Whistle", take => Whistling(new Variation(take, WhistleTakes)), WhistleTakes);

    /// <summary>Everybody's "ooh" at a hard blow. The rest of the hall gives way to it, or its own rising noise would drown it.</summary>
    public static readonly Sound Gasp = new("Gasp", take => Wince(new Variation(take, GaspTakes).Dice), GaspTakes) { DuckSeconds = 1.4f };

    // The two resonances of the mouth that make a vowel, in hertz.
    private static readonly Vector2 Ah = new(760, 1200), Eh = new(560, 1800), Oh = new(500, 880), Oo = new(350, 760), Ee = new(320, 2200);

    public static Sound[] All => [Murmur, Roar, Gasp, Whistle];

    private static Sound Loop(string name, Func<Dice, float, float[]> record) =>
        new(name, take => record(new Variation(take, LoopTakes).Dice, LoopTakeSeconds), LoopTakes);

    private static float[] Talk(Dice dice, float seconds)
    {
        Vector2[] vowels = [Ah, Eh, Oh, Oo, Ee];
        Tape tape = Hubbub(new(seconds, loops: true), seconds, dice, hertz: 380, level: 0.5f);
        for (int i = 0; i < 100 * seconds; i++)
        {
            float length = dice.Between(0.12f, 0.34f);
            Signal syllable = Voice(dice, dice.Between(95, 230), length, dice.Pick(vowels), dice.Pick(vowels));
            tape.Add(syllable, dice.Between(0.2f, 1), dice.Between(0, seconds), length, dice.Between(-1, 1));
        }
        return tape.InHall(0.9f, ringSeconds: 2).Finish(0.3f);
    }

    private static float[] Cheer(Dice dice, float seconds)
    {
        Vector2[] vowels = [Ah, Ah, Eh, Oh];
        Tape tape = Hubbub(new(seconds, loops: true), seconds, dice, hertz: 950, level: 1.6f);
        for (int i = 0; i < 27 * seconds; i++)
        {
            float length = dice.Between(0.6f, 1.8f);
            Signal shout = Voice(dice, dice.Between(170, 440), length, dice.Pick(vowels), dice.Pick(vowels));
            tape.Add(shout, dice.Between(0.3f, 1), dice.Between(0, seconds), length, dice.Between(-1, 1));
        }
        for (int i = 0; i < 100 * seconds; i++)
        {
            Signal clap = Noise(dice).Around(dice.Between(900, 2800), 1.8f).Struck(0.007f);
            tape.Add(clap, dice.Between(0.5f, 3), dice.Between(0, seconds), 0.05f, dice.Between(-1, 1));
        }
        return tape.InHall(0.8f, ringSeconds: 2).Finish(0.6f);
    }

    /// <summary>A whistle's pitch in hertz, how far it rises, how long it lasts and where in the hall it is all differ by take.</summary>
    private static float[] Whistling(Variation variation)
    {
        float length = variation.Spread(0.45f, 1.1f), hertz = variation.Spread(1900, 3100, turn: 3), rise = variation.Spread(300, 900, turn: 5);
        var tape = new Tape(length + 0.6f);
        Signal whistle = Sine(Steady(rise).Swelling(length * 0.35f, length * 1.2f).Plus(Steady(hertz - rise / 2)));
        tape.Add(whistle.Swelling(length / 3, length), 0.3f, 0, length, variation.Spread(-1, 1, turn: 1));
        return tape.InHall(0.8f, ringSeconds: 0.6f).Finish(0.25f);
    }

    private static float[] Wince(Dice dice)
    {
        var tape = new Tape(2.8f);
        for (int i = 0; i < 60; i++)
        {
            float length = dice.Between(0.7f, 1.3f);
            tape.Add(Voice(dice, dice.Between(140, 340), length, Oh, Oo), 1, dice.Between(0.1f, 0.3f), length, dice.Between(-1, 1));
        }
        return tape.InHall(0.7f, ringSeconds: 1.8f).Finish(0.4f);
    }

    /// <summary>A buzzing, breathy throat whose pitch rises and falls, behind a mouth that moves from one vowel to another.</summary>
    private static Signal Voice(Dice dice, float hertz, float seconds, Vector2 from, Vector2 to)
    {
        float size = dice.Between(0.88f, 1.18f), lift = dice.Between(0.08f, 0.3f), peak = seconds * dice.Between(0.2f, 0.4f);
        Signal pitch = Steady(hertz * lift).Swelling(peak, seconds).Plus(Steady(hertz * (1 - lift)));
        Signal buzz = Saw(pitch);
        float throat = 0;
        Signal first = t => throat = buzz(t) + dice.Between(-0.9f, 0.9f), second = _ => throat * 0.7f;
        return first.Around(t => Mouth(t).X, 4).Plus(second.Around(t => Mouth(t).Y, 5)).Swelling(peak, seconds);

        Vector2 Mouth(float t) => Vector2.Lerp(from, to, t / seconds) * size;
    }

    /// <summary>The thousands who are too far away to be told apart.</summary>
    private static Tape Hubbub(Tape tape, float seconds, Dice dice, float hertz, float level)
    {
        const float WaveSeconds = 3;
        for (float start = 0; start < seconds; start += 0.5f)
        {
            Signal wave = Noise(dice).Around(hertz * dice.Between(0.7f, 1.4f), 1).Below(hertz * 3).Swelling(WaveSeconds / 2, WaveSeconds);
            tape.Add(wave, level, start, WaveSeconds, dice.Between(-1, 1));
        }
        return tape;
    }
}
