using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// One fighter's name and six bars, in his top corner of the screen, or on a tall window in his own row across its top (see
/// <see cref="FightHeader"/>). The bars of head, body and legs show only when hurt.
/// </summary>
public sealed record FighterBars(
    SceneObject Canvas, Animator Animator,
    BarScript Health, BarScript Stamina, BarScript Head, BarScript Body, BarScript Block, BarScript Legs)
{
    private const float Margin = 64, Width = FightHeader.BarsWidth, Height = FightHeader.BarsHeight, Top = FightHeader.BarsTop;
    private const float SmallWidth = 112, SmallGap = 8, FadeHeight = 44, Easing = 14;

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
        Lettering.Caption with { Size = 13, Tracking = 0.07f, Colour = Palette.White, Shadowed = true };

    public BarScript[] All => [Health, Stamina, Head, Body, Block, Legs];

    /// <summary>The name and the bars, which move and size together.</summary>
    public SceneObject Group { get; private init; } = null!;

    /// <summary><paramref name="inward"/> runs from the fighter's edge of the screen to its middle.</summary>
    internal static FighterBars AddTo(SceneObject canvas, string name, Flow inward)
    {
        bool left = inward == Flow.Right;
        (Align outer, Align inner) = left ? (Align.Left, Align.Right) : (Align.Right, Align.Left);
        float slant = left ? -Plates.Slant : Plates.Slant;
        Place half = Place.Between(0, 0, 0.5f, 1);
        SceneObject side = canvas.AddArea("Bars", left ? half : half.Mirrored()).WhenNarrow(FightHeader.StackBelow, Place.Fill);
        Area shade = side.AddImage("Shade", Place.TopBand(0, Height), Shade).Owner.Get<Area>();
        Area fade = side.AddImage("Fade", Place.TopBand(Height, FadeHeight), Fade).Owner.Get<Area>();
        SceneObject group = side.AddArea("Group", At(Margin, Top, Width, Height));
        group.Add(new EveryTick(() => Fit(FightHeader.Of(canvas), group, left, shade, fade)));
        group.AddImage("Corner", At(-2, 2, 7, 20), (left ? Plates.Blue : Plates.Red) with { Slant = slant });
        group.AddText(name, At(14, 2, Width - 130, 20), NameStyle, outer);

        BarScript health = Bar("Health", At(0, 28, Width, 22), At(Width - 114, 8, 110, 16), inner, Palette.White, alarmBelow: 0.25f);
        BarScript stamina = Bar("Stamina", At(4, 54, Width - 124, 10), At(Width - 110, 52, 110, 14), inner, Palette.Gold, alarmBelow: 0.2f);
        return new(
            canvas, SlideIn(side), health, stamina,
            Head: Small("Head", 1), Body: Small("Body", 2), Block: Small("Block", 0), Legs: Small("Legs", 3))
        { Group = group };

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
    /// Sizes the group about its centre and moves it to its row. Where the bars stack, the player's shade lies behind both rows and
    /// the opponent's is not wanted.
    /// </summary>
    private static void Fit(FightHeader header, SceneObject group, bool left, Area shade, Area fade)
    {
        float zoom = header.Zoom, x = header.Margin + zoom * Width / 2 - (Margin + Width / 2);
        float y = header.RowTop(left) + zoom * Height / 2 - (Top + Height / 2);
        group.LocalScale = new(zoom);
        group.LocalPosition = new(left ? x : -x, -y, 0);

        float shaded = header.BarsBottom - Top;
        (shade.Place, fade.Place) = (Place.TopBand(0, shaded), Place.TopBand(shaded, FadeHeight));
        shade.Opacity = fade.Opacity = header.Stacked && !left ? 0 : 1;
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
