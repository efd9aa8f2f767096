/*
 * Builds one stop on the career map and returns the LevelList row through which the map logic
 * reaches it. AddTo reads the level's progress once and picks from it the ring's colour, the
 * plate's badge, the button and the pulse, so none of these follow later progress until the map is
 * laid out again. Medal and Stars draw the pictures for the row's states, while AddPlate and
 * AddPulse hang their parts on the same stop.
 */
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Map;

namespace ThreeRounds.Content.Screens.Map;

/// <summary>
/// A level on the map: its opponent's face in a ring, its stars above, and a plate below that says who, where and for what.
/// </summary>
internal static class LevelNode
{
    /// <summary>
    /// The stars and the plate take their offsets from Diameter, and the pulse its size, so they
    /// move along when the medal is resized.
    /// </summary>
    private const float Diameter = 96, PulseSeconds = 1.6f;

    /// <summary>
    /// On a medal 96 across, this inset leaves a face 82 across.
    /// </summary>
    private static readonly Place Face = Place.Inset(7);
    private static readonly Shape Ring = Shape.Disc with { Shadow = new(Colour.Black.Faded(0.7f), 20, 6) };

    /// <summary>
    /// MapScreen calls this for each level in turn and keeps the rows in that order. The row's
    /// unlocked flag starts true for level 1 alone, while the looks built here go by
    /// level.IsUnlocked.
    /// </summary>
    public static LevelList AddTo(SceneObject sheet, Level level)
    {
        Profile opponent = Profile.Opponents[level.Opponent];
        // Three cases follow: won, open but not yet won, and locked. Only the middle one pulses
        // and has a red badge.
        bool isWon = Data.IsFinished(level.BuildIndex), isNext = level.IsUnlocked && !isWon;
        SceneObject stop = sheet.AddChild(level.Venue);
        // Level numbers count from 1 and towns from 0, so level 3 stands at Towns[2].
        stop.LocalPosition = new(Geography.Towns[level.Number - 1].At, 0);
        if (isNext) AddPulse(stop);

        Image node = stop.AddImage(level.SceneName, Place.Sized(Diameter, Diameter));
        // A locked node gets no Button, and MapKeys.AddTo passes over rows without one when it
        // hooks up clicks.
        if (level.IsUnlocked)
        {
            // The map's own logic answers the tap; the button lends it a hovered look, and the keys a way in.
            node.Owner.With(new FocusOutline(Ring)).Add(new Button());
            node.Hovered = Medal(opponent, Ring with { Shadow = new(Colour.White.Faded(0.7f), 26) }, Colour.White);
        }
        // The order of the tests matters little here, since isNext already excludes a won level;
        // what is neither is locked and stays dark.
        AddPlate(stop, level, opponent, isNext ? Plates.Red : isWon ? Plates.Gold : Plates.Dark);

        return new()
        {
            LevelObject = node,
            Stats = stop.AddImage("Stars", Place.Centre(0, Diameter / 2 + 14, 96, 36), Stars(0)),
            LevelIndex = level.BuildIndex,
            unlocked = level.Number == 1,
            levelSettings =
            {
                LevelUnlocked = Medal(opponent, Ring, isWon ? Palette.Gold : Palette.Red),
                LevelLocked = new Collage(
                    (Ring, Place.Inset(8), Palette.Steel.Lighter(0.2f)),
                    (opponent.RoundPortrait, Place.Inset(11), new(0.28f, 0.31f, 0.38f)),
                    (Icons.Lock, Place.Sized(30, 30), Palette.White.Faded(0.9f))),
                OneStar = Stars(1),
                TwoStars = Stars(2),
                ThreeStars = Stars(3),
            },
        };
    }

    /// <summary>
    /// Layers run from back to front: the coloured ring fills the medal, the dark disc leaves 4
    /// units of it showing, and the face leaves 3 units of the disc.
    /// </summary>
    private static Collage Medal(Profile opponent, Shape ring, Colour colour) =>
        new((ring, Place.Fill, colour), (Shape.Disc, Place.Inset(4), Palette.Night), (opponent.RoundPortrait, Face, Colour.White));

    /// <summary>
    /// Stars are lit from the left. For a count of 2, stars 0 and 1 are lit and star 2 is grey; the
    /// sides passed on are -1, 0 and 1.
    /// </summary>
    private static Collage Stars(int count) => new([.. Enumerable.Range(0, 3).SelectMany(star => Star(star - 1, lit: star < count))]);

    /// <summary>The middle star stands higher than its neighbours, to follow the ring.</summary>
    private static (Sprite, Place, Colour)[] Star(int side, bool lit)
    {
        (float x, float y, float size) = (30 * side, side == 0 ? 3 : -7, side == 0 ? 30 : 25);
        // The dark star behind is 7 units larger, which gives the front one an outline that keeps
        // it readable over the chart.
        return
        [
            (Icons.Star, Place.Centre(x, y, size + 7, size + 7), Palette.Night),
            (Icons.Star, Place.Centre(x, y, size, size), lit ? Palette.Gold : Palette.Steel.Lighter(0.18f)),
        ];
    }

    private static void AddPlate(SceneObject stop, Level level, Profile opponent, Shape badge)
    {
        // The centre lies at -48 - 24 = -72 and the plate is 46 high, so its top edge is at -49,
        // just clear of the ring.
        SceneObject plate =
            stop.AddImage("Plate", Place.Centre(0, -Diameter / 2 - 24, 204, 46), Plates.Dark with { Shadow = Plates.Lift }).Owner;
        // White would be hard to read on the gold badge, so the number turns dark there.
        Colour ink = badge == Plates.Gold ? Palette.Night : Palette.White;
        plate.AddImage("Number", Place.LeftBand(0, 40), badge).Owner
            .AddText($"{level.Number}", Place.Inset(4), Lettering.Action with { Colour = ink });
        plate.AddText(opponent.Name, Place.Inset(52, 7, 10, 23), Lettering.Label with { Size = 15, Weight = Weight.Bold }, Align.Left);
        plate.AddText(level.Venue, Place.Inset(50, 25, 12, 6), Lettering.Small, Align.Left);
        // A locked level shows its number, opponent and venue, but no reward.
        if (!level.IsUnlocked) return;

        SceneObject purse = plate.AddImage("Purse", Place.Bottom(-6, -25, 140, 22), Plates.Slanted, Palette.Night.Faded(0.85f)).Owner;
        purse.AddImage("Coin", Place.Left(12, 0, 15, 15), Icons.Coin);
        purse.AddText(
            $"{level.Coins}", Place.LeftBand(32, 40), Lettering.Small with { Weight = Weight.Bold, Colour = Palette.Gold }, Align.Left);
        purse.AddText($"+{level.Experience} XP", Place.RightBand(12, 64), Lettering.Small, Align.Right);
    }

    private static void AddPulse(SceneObject stop)
    {
        Shape wave = Shape.Disc with { Colour = Palette.Red.Faded(0.3f), Border = 2, BorderColour = Palette.Red.Lighter(0.3f) };
        Image pulse = stop.AddImage("Pulse", Place.Sized(Diameter, Diameter), wave);
        pulse.Owner.Add(new EveryTick(() =>
        {
            // The remainder runs from 0 up to 1 every 1.6 seconds. At 2 seconds the phase is 0.25,
            // which gives a scale of 1.4 and an opacity of 0.75. By the end of a round the wave
            // has faded out, so its jump back to full size 1 doesn't show as a shrinking ring.
            float phase = (float)(World.Current.Clock.UnscaledNow / PulseSeconds % 1);
            (pulse.Owner.LocalScale, pulse.Opacity) = (new(1 + 0.8f * MathF.Sqrt(phase)), 1 - phase);
        }));
    }
}
