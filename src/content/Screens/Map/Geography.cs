namespace ThreeRounds.Content.Screens.Map;

/// <summary>The island on which the career is fought, in map units right and up from its middle.</summary>
internal static class Geography
{
    public static readonly Vector2 Size = new(2600, 1240);

    /// <summary>Where each level is, and how large a town lies round it.</summary>
    public static readonly (Vector2 At, float Radius)[] Towns =
    [
        (new(-1030, -150), 95), (new(-810, 110), 120), (new(-620, -170), 110), (new(-380, 50), 150), (new(-150, -220), 70),
        (new(-80, 170), 65), (new(200, 310), 65), (new(290, 20), 100), (new(470, -240), 135), (new(830, -270), 90),
        (new(720, 40), 190), (new(1020, 270), 60),
    ];

    public static readonly (string Name, Vector2 At)[] Waters =
    [
        ("The Grey Sound", new(-700, 400)), ("Bay of Bells", new(-800, -440)), ("Southpaw Sea", new(200, -520)),
        ("Cape Reach", new(1130, -130)),
    ];

    /// <summary>Each runs from its spring to the sea.</summary>
    public static readonly Vector2[][] Rivers =
    [
        [new(400, 100), new(490, -10), new(520, -120), new(580, -230), new(590, -420)],
        [new(520, -120), new(400, -160), new(360, -280), new(330, -460)],
        [new(-170, 270), new(-250, 140), new(-290, -30), new(-420, -130), new(-470, -280), new(-500, -480)],
    ];

    public static readonly (Vector2 At, float Radius)[]
        Forests = [(new(-90, 190), 300), (new(-620, 110), 200), (new(560, 190), 170), (new(180, -160), 150)],
        Deserts = [(new(-140, -260), 290)];

    private static readonly (Vector2 At, float Radius)[]
        Land =
        [
            (new(-930, -10), 190), (new(-620, 0), 260), (new(-270, -60), 350), (new(110, 90), 420), (new(520, 60), 380),
            (new(900, 220), 280), (new(790, -230), 150), (new(-1130, 310), 70), (new(-990, 400), 40), (new(1110, -420), 62),
            (new(-1150, -440), 44),
        ],
        Lakes = [(new(410, 95), 62), (new(480, 120), 40)],
        Ranges = [(new(170, 320), 260), (new(480, 340), 210), (new(980, 300), 290), (new(-170, -270), 150)];

    /// <summary>How far inland a point lies, roughly; negative over water.</summary>
    public static float Inland(Vector2 at)
    {
        float coast = Inside(Land, at) + 80 * Noise.Rolling(at / 210, octaves: 2) + 48 * Noise.Rolling(at / 62, octaves: 4);
        foreach ((Vector2 town, _) in Towns) coast += 45 * Scalars.Smooth(130, 30, Vector2.Distance(at, town));
        float lake = Inside(Lakes, at);
        return lake < -coast - 40 ? coast : MathF.Min(coast, 30 * Noise.Rolling(at / 70, octaves: 3) - lake);
    }

    /// <summary>From 0 at the shore to about 1 on the highest peaks.</summary>
    public static float Height(Vector2 at, float inland)
    {
        if (inland <= 0) return 0;
        float range = Share(Ranges, at);
        return Scalars.Smooth(0, 70, inland) * (0.22f * range + (0.19f + 0.55f * range) * Noise.Ridged(at / 130, octaves: 5));
    }

    /// <summary>1 at the heart of any of some regions, falling to 0 at their rims.</summary>
    public static float Share((Vector2 At, float Radius)[] regions, Vector2 at)
    {
        float share = 0;
        foreach ((Vector2 centre, float radius) in regions)
        {
            share = MathF.Max(share, Scalars.Smooth(radius, 0, Vector2.Distance(at, centre)));
        }
        return share;
    }

    /// <summary>Points along a smooth curve through others, about <paramref name="spacing"/> apart, from one of them to the next.</summary>
    public static IEnumerable<Vector2> Leg(IReadOnlyList<Vector2> through, int from, float spacing)
    {
        Vector2 start = through[from], end = through[from + 1];
        Vector2 leaving = (end - through[Math.Max(from - 1, 0)]) / 2;
        Vector2 arriving = (through[Math.Min(from + 2, through.Count - 1)] - start) / 2;
        int steps = (int)(Vector2.Distance(start, end) / spacing);
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            yield return Vector2.Lerp(start, end, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
        }
    }

    private static float Inside((Vector2 At, float Radius)[] discs, Vector2 at)
    {
        float deepest = float.MinValue;
        foreach ((Vector2 centre, float radius) in discs) deepest = MathF.Max(deepest, radius - Vector2.Distance(at, centre));
        return deepest;
    }
}
