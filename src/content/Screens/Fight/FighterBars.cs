using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// One fighter's name and six bars, in his top corner of the screen. The bars of head, body and legs show only when hurt.
/// </summary>
public sealed record FighterBars(
    SceneObject Canvas, Animator Animator,
    BarScript Health, BarScript Stamina, BarScript Head, BarScript Body, BarScript Block, BarScript Legs)
{
    private const float Margin = 64, Width = 490, SmallWidth = 112, SmallGap = 8, Height = 100, FadeHeight = 44, Easing = 14, ClockGap = 10;

    /// <summary>Seconds after "GUI Start" between which the bars slide in: as the walk-in ends.</summary>
    private const float SlideStart = 6.3f, SlideEnd = 6.9f;

    private const float SlideDistance = 120;

    /// <summary>What a bar has just lost; only lost health shows red.</summary>
    private static readonly Colour Lost = Colour.White.Faded(0.4f);

    /// <summary>Dark enough down to the last caption that the hall's lit advertising never fights with the figures.</summary>
    private static readonly Shape Shade = new(Palette.Night.Faded(0.9f)) { FadesTo = Palette.Night.Faded(0.72f) };
    private static readonly Shape Fade = new(Palette.Night.Faded(0.72f)) { FadesTo = Palette.Night.Faded(0) };
    private static readonly Shape Track = Plates.Slanted with { Colour = Palette.Night.Faded(0.72f) };
    private static readonly Shape Sheen = Plates.Slanted with { FadesTo = Colour.White.Darker(0.28f) };
    private static readonly TextStyle NameStyle = Lettering.Heading with { Size = 22, Shadowed = true };
    private static readonly TextStyle CaptionStyle =
        Lettering.Caption with { Size = 11, Tracking = 0.07f, Colour = Palette.White, Shadowed = true };

    public BarScript[] All => [Health, Stamina, Head, Body, Block, Legs];

    /// <summary><paramref name="inward"/> runs from the fighter's edge of the screen to its middle.</summary>
    internal static FighterBars AddTo(SceneObject canvas, string name, Flow inward)
    {
        bool left = inward == Flow.Right;
        (Align outer, Align inner) = left ? (Align.Left, Align.Right) : (Align.Right, Align.Left);
        float slant = left ? -Plates.Slant : Plates.Slant;
        Place half = Place.Between(0, 0, 0.5f, 1);
        SceneObject side = canvas.AddArea("Bars", left ? half : half.Mirrored());
        side.AddImage("Shade", Place.TopBand(0, Height), Shade);
        side.AddImage("Fade", Place.TopBand(Height, FadeHeight), Fade);
        SceneObject group = side.AddArea("Group", At(Margin, 12, Width, Height));
        group.Add(new EveryTick(() => FitBeside(group, left)));
        group.AddImage("Corner", At(-2, 2, 7, 20), (left ? Plates.Blue : Plates.Red) with { Slant = slant });
        group.AddText(name, At(14, 2, Width - 130, 20), NameStyle, outer);

        BarScript health = Bar("Health", At(0, 28, Width, 22), At(Width - 114, 8, 110, 16), inner, Palette.White, alarmBelow: 0.25f);
        BarScript stamina = Bar("Stamina", At(4, 54, Width - 124, 10), At(Width - 110, 52, 110, 14), inner, Palette.Gold, alarmBelow: 0.2f);
        return new(
            canvas, SlideIn(side), health, stamina,
            Head: Small("Head", 1), Body: Small("Body", 2), Block: Small("Block", 0), Legs: Small("Legs", 3));

        Place At(float x, float y, float width, float height) =>
            left ? Place.TopLeft(x, y, width, height) : Place.TopRight(x, y, width, height);

        BarScript Small(string label, int slot)
        {
            float x = 7 + slot * (SmallWidth + SmallGap);
            Colour colour = slot == 0 ? Palette.Muted : Palette.Green;
            return Bar(label, At(x, 70, SmallWidth, 6), At(x + 1, 79, SmallWidth, 12), outer, colour, alarmBelow: 0.4f);
        }

        BarScript Bar(string label, Place place, Place captionPlace, Align align, Colour colour, float alarmBelow)
        {
            SceneObject widget = group.AddChild(label);
            Image track = widget.AddImage("Track", place, Track with { Slant = slant, Border = 1, BorderColour = Palette.Hairline });
            Image trail =
                track.Owner.AddImage("Trail", Place.Inset(1), Sheen with { Slant = slant }, colour == Palette.White ? Palette.Red : Lost);
            Image fill = track.Owner.AddImage("Fill", Place.Inset(1), Sheen with { Slant = slant }, colour);
            trail.FillFlow = fill.FillFlow = inward;
            Text caption = widget.AddText(label, captionPlace, CaptionStyle, align);
            BarScript bar = widget.Add(new BarScript
            {
                BarBaseImage = track, healthBar = fill, valueText = caption, lerpSpeed = Easing, Gtext = label, buttonName = label,
            });
            widget.Add(new BarDressing(bar, trail, colour, alarmBelow));
            return bar;
        }
    }

    /// <summary>
    /// On a narrow window the group shrinks toward its top outer corner until it clears the clock, which takes the middle of the
    /// top, or on a tall one the other fighter's bars. Its lengths are in canvas units about its centre.
    /// </summary>
    private static void FitBeside(SceneObject group, bool left)
    {
        Box half = Box.Of(group.Parent!);
        float across = half.Rect.Width / half.Scale, clock = 2 * across < FightClock.GoesBelow ? 0 : FightClock.Width / 2;
        float zoom = MathF.Min(1, (across - clock - ClockGap) / (Margin + Width));
        Vector2 centre = new(Margin + Width / 2, 12 + Height / 2);
        group.LocalScale = new(zoom);
        group.LocalPosition = new((left ? -1 : 1) * (1 - zoom) * centre.X, (1 - zoom) * centre.Y, 0);
    }

    private static Animator SlideIn(SceneObject group)
    {
        Area area = group.Get<Area>();
        area.Opacity = 0;
        return group.Add(Animator.OfValue(
            shown => (area.Opacity, group.LocalPosition) = (shown, Vector3.UnitY * SlideDistance * (1 - shown)),
            new State("Away", new ValueClip([(0, 0f)])) { Transitions = [new("Slide in") { Trigger = "GUI Start", Fade = 0 }] },
            new State("Slide in", new ValueClip([(0, 0f), (SlideStart, 0f), (SlideEnd, 1f)], eased: true))));
    }
}
