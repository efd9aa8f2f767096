using ThreeRounds.Content.Sounds.Synthesis;
using ThreeRounds.Engine.Audio;
using static ThreeRounds.Content.Sounds.Synthesis.Signals;

namespace ThreeRounds.Content.Sounds;

/// <summary>What is heard from inside the cage.</summary>
public static class FightSounds
{
    private const int Takes = 4;

    // The head knocks, the trunk booms, a thigh smacks; a heavier blow is lower, longer and louder, and wakes more of the hall. The knock
    // is the flesh's own ring, where a small speaker still hears the weight that the thump gives a large one.
    public static readonly Sound PunchToHead =
        Blow("Punch to head", thump: (125, 0.035f, 0.9f), knock: (420, 0.02f, 0.6f), slap: (1500, 0.018f, 1.7f), weight: 0.35f);
    public static readonly Sound PunchToBody =
        Blow("Punch to body", thump: (78, 0.06f, 1.2f), knock: (300, 0.035f, 0.9f), slap: (900, 0.024f, 3.4f), weight: 0.4f);
    public static readonly Sound KickToBody =
        Blow("Kick to body", thump: (62, 0.085f, 0.8f), knock: (260, 0.045f, 0.9f), slap: (1000, 0.036f, 2.1f), weight: 0.75f);
    public static readonly Sound KickToLeg =
        Blow("Kick to leg", thump: (100, 0.03f, 1), knock: (380, 0.025f, 0.5f), slap: (2600, 0.027f, 2.2f), weight: 0.55f);
    public static readonly Sound HeavyBlowToHead =
        Blow("Heavy blow to head", thump: (54, 0.13f, 0.8f), knock: (240, 0.05f, 0.6f), slap: (1700, 0.045f, 2), weight: 1);

    public static readonly Sound PunchWhoosh = Whoosh("Punch whoosh", seconds: 0.19f, hertz: 1700, peak: 0.57f);
    public static readonly Sound KickWhoosh = Whoosh("Kick whoosh", seconds: 0.34f, hertz: 950, peak: 0.62f);

    /// <summary>The crowd gives way to a man going down, or the fall would be lost in the noise that it raises.</summary>
    public static readonly Sound BodyFall = new("Body fall", take => Fall(new(take, Takes)), Takes) { DuckSeconds = 0.8f };

    public static readonly Sound BoneCrack = new("Bone crack", take => Crack(new(take, Takes)), Takes);

    public static readonly Sound OpeningBell = new("Opening bell", _ => Bell(strokes: 1));
    public static readonly Sound ClosingBell = new("Closing bell", _ => Bell(strokes: 3));

    public static Sound[] All =>
    [
        PunchToHead, PunchToBody, KickToBody, KickToLeg, HeavyBlowToHead, PunchWhoosh, KickWhoosh, BodyFall, BoneCrack,
        OpeningBell, ClosingBell,
    ];

    /// <summary>
    /// A falling thump for the mass behind it, a driven knock for the flesh, a band of noise for leather on skin, and a tick for the
    /// first touch.
    /// </summary>
    private static Sound Blow(
        string name, (float Hertz, float Decay, float Level) thump, (float Hertz, float Decay, float Level) knock,
        (float Hertz, float Decay, float Level) slap, float weight)
    {
        return new(name, take => Take(new(take, Takes)), Takes);

        float[] Take(Variation variation)
        {
            Dice dice = variation.Dice;
            float low = thump.Hertz * variation.Spread(0.9f, 1.1f), ring = knock.Hertz * variation.Spread(0.88f, 1.12f, turn: 1);
            float high = slap.Hertz * variation.Spread(0.82f, 1.2f, turn: 2);
            return new Tape(0.5f + weight * 0.6f)
                .Add(Thump(low, thump.Decay), thump.Level)
                .Add(Noise(dice).Around(low * 3.5f, 1.2f).Struck(thump.Decay * 0.7f), 2.5f)
                .Add(Sine(Glide(ring * 1.5f, ring, 0.004f)).Struck(knock.Decay, attack: 0.002f).Driven(3), knock.Level, start: 0.004f)
                .Add(Noise(dice).Around(Glide(high * 1.6f, high * 0.8f, slap.Decay), 0.9f).Struck(slap.Decay), slap.Level * 1.4f)
                .Add(Noise(dice).Around(high * 1.3f, 1.5f).Struck(slap.Decay / 2), slap.Level, start: dice.Between(0.006f, 0.014f))
                .Add(Noise(dice).Above(3500).Struck(0.003f, attack: 0.0001f), 0.5f)
                .Squeezed(2.8f + weight)
                .InHall(0.05f + weight * 0.08f, ringSeconds: 0.6f + weight * 0.5f)
                .Finish((0.5f + weight * 0.35f) * dice.Between(0.9f, 1));
        }
    }

    private static Signal Thump(float hertz, float decay) => Sine(Glide(hertz * 2.6f, hertz, 0.012f)).Struck(decay).Driven(1.6f);

    /// <summary>
    /// Air torn by a fist or a shin: bands of noise that sweep up and back as the limb speeds up and slows. The highest is the edge
    /// that is heard over a roaring crowd, whose voices fill the bands below it.
    /// </summary>
    private static Sound Whoosh(string name, float seconds, float hertz, float peak)
    {
        const float Edge = 1.6f;
        return new(name, take => Take(new(take, Takes)), Takes);

        float[] Take(Variation variation)
        {
            Dice dice = variation.Dice;
            float fastest = seconds * variation.Spread(0.3f, 0.42f), length = seconds * variation.Spread(0.85f, 1, turn: 2);
            Signal sweep = Steady(hertz * variation.Spread(0.6f, 0.85f, turn: 1)).Swelling(fastest, length).Plus(Steady(hertz * 0.25f));
            return new Tape(seconds)
                .Add(Noise(dice).Around(sweep, 2.2f).Below(hertz * 2.5f).Swelling(fastest, length), 1, pan: -0.25f)
                .Add(Noise(dice).Around(t => sweep(t) * 0.4f, 1.5f).Below(hertz).Swelling(fastest * 1.2f, length), 1, pan: 0.25f)
                .Add(Noise(dice).Around(t => sweep(t) * 2.6f, 1.4f).Swelling(fastest, length * 0.9f), Edge)
                .Finish(peak);
        }
    }

    /// <summary>The trunk lands on sprung boards with a slap of skin on canvas, the limbs follow, and the fence shivers.</summary>
    private static float[] Fall(Variation variation)
    {
        Dice dice = variation.Dice;
        float pitch = variation.Spread(0.88f, 1.12f), boards = 230 * variation.Spread(0.85f, 1.15f, turn: 1);
        float limbs = variation.Spread(0.07f, 0.13f, turn: 2);
        var tape = new Tape(1.2f);
        foreach ((float start, float hertz, float level) in new[] { (0, 48, 1), (limbs, 70, 0.5f), (0.2f, 90, 0.2f) })
        {
            tape.Add(Thump(hertz * pitch, 0.12f * level), 1.4f * level, start)
                .Add(Noise(dice).Around(hertz * 4, 2).Struck(0.09f, attack: 0.004f), 4 * level, start)
                .Add(Sine(Glide(boards * 1.4f, boards, 0.006f)).Struck(0.06f * level).Driven(4), 0.8f * level, start)
                .Add(Noise(dice).Around(1100 * pitch, 0.6f).Struck(0.04f, attack: 0.002f), 6.5f * level, start);
        }
        for (int i = 0; i < 14; i++)
        {
            Signal link = Noise(dice).Around(dice.Between(2200, 5200), 25).Struck(0.03f);
            tape.Add(link, 0.5f, dice.Between(0.03f, 0.4f), 0.2f, dice.Between(-1, 1));
        }
        return tape.Squeezed(4).InHall(0.12f, ringSeconds: 1.1f).Finish(0.9f);
    }

    /// <summary>A run of small dry snaps around one large one.</summary>
    private static float[] Crack(Variation variation)
    {
        Dice dice = variation.Dice;
        float @break = variation.Spread(0.02f, 0.05f);
        Tape tape = new Tape(0.5f)
            .Add(Noise(dice).Around(2300 * variation.Spread(0.8f, 1.25f, turn: 1), 1.4f).Struck(0.008f, attack: 0.0001f), 3, @break)
            .Add(Thump(170, 0.02f), 0.4f, @break);
        for (int i = 0; i < 11; i++)
        {
            Signal snap = Noise(dice).Around(dice.Between(1100, 4800), 4).Struck(0.003f, attack: 0.0001f);
            tape.Add(snap, dice.Between(1, 3), dice.Between(0, 0.12f), length: 0.03f);
        }
        return tape.Squeezed(1.6f).InHall(0.06f, ringSeconds: 0.5f).Finish(0.65f);
    }

    /// <summary>A steel gong: overtones that are no multiples of each other, each doubled a little off pitch so that it shimmers.</summary>
    private static float[] Bell(int strokes)
    {
        // It rings until it is some 60 dB down, so that the closing fade is not heard as a cut.
        const float Hertz = 830, StrokeSeconds = 0.24f, RingSeconds = 4;
        (float Ratio, float Level, float Decay)[] overtones =
            [(1, 1, 0.6f), (1.51f, 0.3f, 0.5f), (2.42f, 0.9f, 0.48f), (3.18f, 0.35f, 0.3f), (4.23f, 0.55f, 0.22f), (6.31f, 0.3f, 0.1f)];

        var tape = new Tape(RingSeconds + strokes * StrokeSeconds);
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            float start = stroke * StrokeSeconds;
            tape.Add(Noise(new(stroke)).Above(2500).Struck(0.005f), 1.4f, start, length: 0.05f);
            foreach ((float ratio, float level, float decay) in overtones)
            {
                tape.Add(Sine(Steady(Hertz * ratio)).Struck(decay), level, start, pan: -0.2f)
                    .Add(Sine(Steady(Hertz * ratio + 4.3f)).Struck(decay), level * 0.4f, start, pan: 0.4f);
            }
        }
        return tape.InHall(0.12f, ringSeconds: 1.8f).Finish(0.5f);
    }
}
