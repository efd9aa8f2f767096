/*
 * Builds the crowd as flat upright cards, gathered into one mesh for each block of each tier, plus
 * one mesh of flashes scattered among the seats. BlocksOf gives every block its own Fill, which
 * works from the back row to the front and has AddCard make a card for each seat that is taken.
 * Tier.Seat places both the cards and the flashes, so a change to a tier's shape moves the two
 * together.
 */
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Content.Arena.Scenery;

namespace ThreeRounds.Content.Arena;

/// <summary>The seating: two tiers of blocks between aisles, with a card for each spectator. Blocks out of view cost nothing.</summary>
internal static class Stands
{
    private const int Blocks = 12, FlashCount = 360;
    private const float SeatWidth = 0.6f, AisleWidth = 0.7f, RowDepth = 0.85f, CardWidth = 0.85f, CardHeight = 1.7f, FlashSize = 0.9f;
    private const float EmptySeats = 0.04f;

    /// <summary>The share of a card that can show above the row in front; the rest is left off.</summary>
    private const float Showing = 0.8f;

    /// <summary>
    /// Both tiers must stay above LowerBlocks and UpperBlocks: static initialisers run from top to
    /// bottom, and BlocksOf would otherwise be handed null.
    /// </summary>
    private static readonly Tier Lower = new(Hall.BarrierRadius + 0.6f, Hall.Floor + 0.45f, Rows: 11, Rise: 0.43f, Light: (0.62f, 0.3f));
    private static readonly Tier Upper =
        new(Hall.BalconyRadius + 0.5f, Hall.BalconyHeight + 0.75f, Rows: 7, Rise: 0.62f, Light: (0.3f, 0.12f));

    public static Mesh[] LowerBlocks { get; } = BlocksOf(Lower);

    public static Mesh[] UpperBlocks { get; } = BlocksOf(Upper);

    public static Mesh Flashes { get; } = new(shape =>
    {
        var dice = new Dice(11);
        for (int i = 0; i < FlashCount; i++)
        {
            Vector3 seat = (i % 3 == 0 ? Upper : Lower).Seat(dice.Between(0, 360), dice.Between(1, Upper.Rows));
            // The habits are drawn once, outside the sheet's function, so that the corners of a
            // flash agree on them.
            Vector3 across = At(seat.Heading() + 90, FlashSize), habits = new(dice.Fraction(), dice.Fraction(), 0);
            shape.Sheet(1, 1, (u, v) => new(
                seat + across * (u - 0.5f) + Vector3.UnitY * (1 + v * FlashSize), habits, new(u, v), new(0.85f, 0.92f, 1)));
        }
    });

    private static Mesh[] BlocksOf(Tier tier) =>
        [.. Enumerable.Range(0, Blocks).Select(block => new Mesh(shape => Fill(shape, tier, block)))];

    /// <summary>Back rows come first, since each card is drawn over the last.</summary>
    private static void Fill(MeshBuilder shape, Tier tier, int block)
    {
        var dice = new Dice(block * 100 + tier.Rows);
        for (int row = tier.Rows - 1; row >= 0; row--)
        {
            float degreesPerMetre = 360 / (MathF.Tau * (tier.Radius + row * RowDepth));
            // A block spans 30 degrees, less one aisle. At a radius of 10 m that is 5.24 - 0.7 =
            // 4.54 m, or 7 whole gaps of 0.6 m; the added 1 counts the seat at the far end, which
            // makes 8.
            int seats = (int)((360f / Blocks / degreesPerMetre - AisleWidth) / SeatWidth) + 1;
            // The square root makes the light fall fastest near the front: row 5 of the lower tier
            // is already down to 0.39 on the way from 0.62 to 0.3. A tier needs at least two rows,
            // or this divides by zero.
            float brightness = float.Lerp(tier.Light.Front, tier.Light.Back, MathF.Sqrt(row / (tier.Rows - 1f)));
            for (int seat = 0; seat < seats; seat++)
            {
                if (dice.Chance(EmptySeats)) continue;
                float heading = block * 360f / Blocks + (seat - (seats - 1) / 2f + dice.Between(-0.2f, 0.2f)) * SeatWidth * degreesPerMetre;
                shape.Colour = Wash(heading).Times(brightness * dice.Between(0.7f, 1.1f));
                AddCard(shape, tier.Seat(heading, row), dice);
            }
        }
    }

    /// <summary>Coloured light lies on the stands in wide patches, red and blue in turn.</summary>
    private static Colour Wash(float heading) =>
        Colour.Lerp(new(0.62f, 0.78f, 1.2f), new(1.12f, 0.8f, 0.82f), Scalars.Smooth(-0.8f, 0.8f, float.SinPi(heading / 60)));

    private static void AddCard(MeshBuilder shape, Vector3 seat, Dice dice)
    {
        int person = dice.Roll(0, Spectators.Count);
        float scale = dice.Between(0.92f, 1.08f), rhythm = dice.Fraction(), reserve = dice.Between(0.12f, 0.95f);
        // Running the card's width toward -90 instead of 90 mirrors it, so that one picture serves
        // for two looks.
        Vector3 across = At(seat.Heading() + (dice.Chance(0.5f) ? 90 : -90), CardWidth * scale);
        shape.Sheet(1, 1, (u, v) => new(
            seat + across * (u - 0.5f) + Vector3.UnitY * (1 - v * Showing) * CardHeight * scale, new(rhythm, reserve, 1 - v),
            new((person + u) / Spectators.Count, v * Showing / 2), Colour.White));
    }

    private sealed record Tier(float Radius, float Height, int Rows, float Rise, (float Front, float Back) Light)
    {
        public Vector3 Seat(float heading, float row) => At(heading, Radius + row * RowDepth, Height + row * Rise);
    }
}
