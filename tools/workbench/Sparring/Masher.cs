/*
 * Runs two independent timers, one that redraws the walk and the guards and one that presses
 * something; both start at zero, so the first call does both. The choices come from the seeded
 * dice, so adding, dropping or reordering a draw changes how a seed plays.
 */
using ThreeRounds.Engine.Input;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Presses anything, about four times a second, without looking at the fight.</summary>
internal sealed class Masher(World world, int seed) : Bot(world, seed)
{
    /// <summary>
    /// A tile that is not live still uses up the press: Click ignores it, but the next press is
    /// already put off.
    /// </summary>
    private static readonly string[] Tiles = ["Clinch", "Thai clinch", "Jump", "Timing bar"];

    private static readonly Key[] Keys =
    [
        Key.E, Key.R, Key.O, Key.P, Key.U, Key.I, Key.T, Key.Y, Key.F, Key.G, Key.H, Key.J,
        Key.K, Key.L, Key.N, Key.M, Key.X, Key.C, Key.V, Key.B,
        Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.LeftBracket, Key.RightBracket,
        Key.Semicolon, Key.Apostrophe, Key.Comma, Key.Space,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.LeftAlt,
    ];

    private double nextPress, nextStep;

    public override void Play()
    {
        if (Now >= nextStep)
        {
            nextStep = Now + Dice.Between(0.4f, 1.5f);
            Walk(Dice.Chance(0.55f) ? 1 : Dice.Roll(-1, 2), Dice.Chance(0.6f) ? 0 : Dice.Roll(-1, 2));
            // Hold sends only changes, so a guard stays down until a later step draws otherwise.
            Hold(Key.LeftShift, Dice.Chance(0.12f));
            Hold(Key.LeftControl, Dice.Chance(0.08f));
        }
        if (Now < nextPress) return;

        // Even a masher's hands tire now and then.
        nextPress = Now + (Dice.Chance(0.05f) ? Dice.Between(1.5f, 6) : Dice.Between(0.1f, 0.4f));
        SceneObject[] offered = [.. Offers.Where(button => button.IsLive)];
        // One draw is cut into shares: 50% strikes, 5% dodges, 15% tiles, 30% keys. While a button
        // is offered it takes 60% of presses first, which leaves strikes 20%.
        float choice = Dice.Fraction();
        if (offered.Length > 0 && Dice.Chance(0.6f)) Click(Dice.Pick(offered));
        else if (choice < 0.5f) Throw(Dice.Pick(PadMove.Strikes));
        else if (choice < 0.55f) Throw(PadMove.Dodge);
        else if (choice < 0.7f) Click(Control(Dice.Pick(Tiles)));
        else Tap(Dice.Pick(Keys));
    }
}
