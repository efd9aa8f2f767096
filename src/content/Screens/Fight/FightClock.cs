/*
 * Builds the round clock once and hands back its text for the rules to write and switch, while a
 * function run in every tick fits the place, plate, colours and round lights to the header's
 * layout and the player's state.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The round's clock between or under the fighters' bars, over a light for each round.</summary>
internal static class FightClock
{
    private const float LastSeconds = 10;

    public const float Width = 124;

    public static Text AddTo(SceneObject canvas, int rounds)
    {
        Shape look = Plates.Dark with { Slant = 0, Radius = 8, Shadow = Plates.Lift };
        Area area = canvas.AddArea("Clock", Place.Top(0, 16, Width, FightHeader.ClockHeight)).Get<Area>();
        SceneObject root = area.Owner;
        SceneObject plate = root.AddImage("Plate", Place.Fill, look).Owner;
        SceneObject row = plate.AddStack("Rounds", Place.BottomBand(9, 5), Flow.Right, 5, centred: true);
        Image[] lights =
            [.. Enumerable.Range(1, rounds).Select(round => row.AddImage($"Round {round}", Place.Sized(26, 5), Plates.Slanted))];
        Text time = root.AddText("", Place.TopBand(6, 38), Lettering.Number with { Size = 33 });
        root.Add(new EveryTick(Follow));
        return time;

        void Follow()
        {
            area.Place = Place.Top(0, FightHeader.Of(canvas).ClockTop, Width, FightHeader.ClockHeight);
            PlayerScript player = PlayerScript.Instance;
            // The plate takes the lights with it when the text is disabled. This ticker sits on
            // the root, not on the plate that it switches.
            plate.Active = time.Enabled;
            time.Colour = player.startTimeminutes < LastSeconds ? Palette.Red.Lighter(0.25f) : Palette.White;
            int round = player.countOfTheRound;
            for (int i = 0; i < rounds; i++)
            {
                // The count starts from 0: at 1 of three rounds the first light is a clear white,
                // the second gold and the third faint. At 3 none is gold.
                lights[i].Colour = i == round ? Palette.Gold : Palette.White.Faded(i < round ? 0.6f : 0.16f);
            }
        }
    }
}
