using ThreeRounds.Content.Sounds.Synthesis;
using ThreeRounds.Engine.Audio;
using static ThreeRounds.Content.Sounds.Synthesis.Signals;

namespace ThreeRounds.Content.Sounds;

/// <summary>What is heard from inside the cage.</summary>
public static class FightSounds
{
    private const int Takes = 4;

    // The head knocks, the trunk booms, a thigh smacks; a heavier blow is lower, longer and louder, and wakes more of the hall.
    public static readonly Sound PunchToHead = Blow("Punch to head", thump: (125, 0.035f), slap: (1500, 0.018f, 1.7f), weight: 0.35f);
    public static readonly Sound PunchToBody = Blow("Punch to body", thump: (78, 0.06f), slap: (620, 0.024f, 1.5f), weight: 0.4f);
    public static readonly Sound KickToBody = Blow("Kick to body", thump: (62, 0.085f), slap: (1000, 0.036f, 2.1f), weight: 0.75f);
    public static readonly Sound KickToLeg = Blow("Kick to leg", thump: (100, 0.03f), slap: (2600, 0.027f, 2.2f), weight: 0.55f);
    public static readonly Sound HeavyBlowToHead = Blow("Heavy blow to head", thump: (54, 0.13f), slap: (1700, 0.045f, 2), weight: 1);

    public static readonly Sound PunchWhoosh = Whoosh("Punch whoosh", seconds: 0.19f, hertz: 1700, peak: 0.16f);
    public static readonly Sound KickWhoosh = Whoosh("Kick whoosh", seconds: 0.34f, hertz: 950, peak: 0.24f);

    public static readonly Sound BodyFall = new("Body fall", take => Fall(new(take)), Takes);
    public static readonly Sound BoneCrack = new("Bone crack", take => Crack(new(take)), Takes);

    public static readonly Sound OpeningBell = new("Opening bell", _ => Bell(strokes: 1));
    public static readonly Sound ClosingBell = new("Closing bell", _ => Bell(strokes: 3));

    public static Sound[] All =>
    [
        PunchToHead, PunchToBody, KickToBody, KickToLeg, HeavyBlowToHead, PunchWhoosh, KickWhoosh, BodyFall, BoneCrack,
        OpeningBell, ClosingBell,
    ];

    /// <summary>A falling thump for the mass behind it, a band of noise for leather on skin, and a tick for the first touch.</summary>
    private static Sound Blow(string name, (float Hertz, float Decay) thump, (float Hertz, float Decay, float Level) slap, float weight)
    {
        return new(name, take => Take(new(take)), Takes);

        float[] Take(Dice dice)
        {
            float low = thump.Hertz * dice.Between(0.9f, 1.1f), high = slap.Hertz * dice.Between(0.82f, 1.2f);
            return new Tape(0.5f + weight * 0.6f)
                .Add(Thump(low, thump.Decay), 0.8f)
                .Add(Noise(dice).Around(low * 3.5f, 1.2f).Struck(thump.Decay * 0.7f), 4)
                .Add(Noise(dice).Around(Glide(high * 1.6f, high * 0.8f, slap.Decay), 0.9f).Struck(slap.Decay), slap.Level * 1.4f)
                .Add(Noise(dice).Around(high * 1.3f, 1.5f).Struck(slap.Decay / 2), slap.Level, start: dice.Between(0.006f, 0.014f))
                .Add(Noise(dice).Above(3500).Struck(0.003f, attack: 0.0001f), 0.5f)
                .Squeezed(1.8f + weight)
                .InHall(0.05f + weight * 0.08f, ringSeconds: 0.6f + weight * 0.5f)
                .Finish((0.5f + weight * 0.35f) * dice.Between(0.9f, 1));
        }
    }

    private static Signal Thump(float hertz, float decay) => Sine(Glide(hertz * 2.6f, hertz, 0.012f)).Struck(decay).Driven(1.6f);

    private static Sound Whoosh(string name, float seconds, float hertz, float peak)
    {
        return new(name, take => Take(new(take)), Takes);

        float[] Take(Dice dice)
        {
            float fastest = seconds * dice.Between(0.3f, 0.42f);
            Signal sweep = Steady(hertz * dice.Between(0.6f, 0.85f)).Swelling(fastest, seconds).Plus(Steady(hertz * 0.25f));
            return new Tape(seconds)
                .Add(Noise(dice).Around(sweep, 2.2f).Below(hertz * 2.5f).Swelling(fastest, seconds), 1, pan: -0.25f)
                .Add(Noise(dice).Around(t => sweep(t) * 0.4f, 1.5f).Below(hertz).Swelling(fastest * 1.2f, seconds), 1, pan: 0.25f)
                .Finish(peak);
        }
    }

    /// <summary>The trunk lands on sprung boards, the limbs follow, and the fence shivers.</summary>
    private static float[] Fall(Dice dice)
    {
        var tape = new Tape(1.2f);
        foreach ((float start, float hertz, float level) in new[] { (0, 48, 1), (dice.Between(0.07f, 0.11f), 70, 0.5f), (0.2f, 90, 0.2f) })
        {
            tape.Add(Thump(hertz * dice.Between(0.92f, 1.08f), 0.12f * level), level, start)
                .Add(Noise(dice).Around(hertz * 4, 2).Struck(0.09f, attack: 0.004f), 6 * level, start)
                .Add(Noise(dice).Around(750, 0.7f).Struck(0.025f, attack: 0.002f), 1.6f * level, start);
        }
        for (int i = 0; i < 14; i++)
        {
            Signal link = Noise(dice).Around(dice.Between(2200, 5200), 25).Struck(0.03f);
            tape.Add(link, 0.5f, dice.Between(0.03f, 0.4f), 0.2f, dice.Between(-1, 1));
        }
        return tape.Squeezed(1.8f).InHall(0.12f, ringSeconds: 1.1f).Finish(0.8f);
    }

    /// <summary>A run of small dry snaps around one large one.</summary>
    private static float[] Crack(Dice dice)
    {
        const float Break = 0.035f;
        Tape tape = new Tape(0.5f)
            .Add(Noise(dice).Around(2300, 1.4f).Struck(0.008f, attack: 0.0001f), 3, Break)
            .Add(Thump(170, 0.02f), 0.4f, Break);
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
        const float Hertz = 830, StrokeSeconds = 0.24f;
        (float Ratio, float Level, float Decay)[] overtones =
            [(1, 1, 0.7f), (1.51f, 0.3f, 0.5f), (2.42f, 0.9f, 0.48f), (3.18f, 0.35f, 0.3f), (4.23f, 0.55f, 0.22f), (6.31f, 0.3f, 0.1f)];

        var tape = new Tape(3.2f + strokes * StrokeSeconds);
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
