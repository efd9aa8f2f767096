/*
 * Builds the value-holding controls from areas, images and texts, and returns the control
 * component for the caller to read and subscribe to. The slider and the toggle share one pattern:
 * a local Show function redraws the parts from the value, runs on every change, and runs once at
 * the start because the parts are created without their final look or place. The styles are shared
 * static fields.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The controls of every screen that hold a value.</summary>
public static class Fields
{
    private const float TrackHeight = 6, KnobSize = 22, SwitchWidth = 54, SwitchHeight = 28;

    /// <summary>
    /// The order of these fields matters: LitTrack, LitKnob and List are derived from fields above
    /// them, and static initializers run from top to bottom.
    /// </summary>
    private static readonly Shape Track = Shape.Disc with { Colour = Palette.Steel.Lighter(0.08f) };
    private static readonly Shape LitTrack = Track with { Colour = Palette.Red };
    private static readonly Shape Knob = Shape.Disc with { Colour = Palette.White, Shadow = new(Colour.Black.Faded(0.5f), 6, 2) };
    private static readonly Shape LitKnob = Knob with { Shadow = new(Colour.White.Faded(0.55f), 16) };
    private static readonly TextStyle Choice = Lettering.Label with { Size = 16, Weight = Weight.Medium };

    private static readonly ListLook List =
        new(Plates.Card with { Shadow = Plates.Lift }, new Shape(Palette.Hairline) { Radius = 5 }, Choice, Palette.Gold, RowHeight: 34);

    public static Slider AddSlider(this SceneObject parent, string name, Place place, float min = 0, float max = 1)
    {
        SceneObject root = parent.AddArea(name, place);
        Slider slider = root.Add(new Slider(min, max));
        root.AddImage("Track", Place.MiddleBand(0, TrackHeight), Track);
        Image fill = root.AddImage("Fill", Place.MiddleBand(0, TrackHeight), LitTrack);
        Area knob = AddKnob(root);
        // Show is subscribed before the caller gets the slider, so handlers added later run after
        // the redraw.
        slider.Changed += _ => Show();
        Show();
        return slider;

        // The share drives both parts: at 0.25 a quarter of the track is filled and the knob is
        // placed a quarter of the way along.
        void Show() => (fill.Fill, knob.Place) = (slider.Share, Place.At(new(slider.Share, 0.5f), KnobSize, KnobSize));
    }

    /// <summary>A switch at the right end of its place, all of which answers the pointer.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, Place place)
    {
        SceneObject root = parent.AddArea(name, place);
        Toggle toggle = root.Add(new Toggle());
        Image track = root.AddImage("Track", Place.Right(0, 0, SwitchWidth, SwitchHeight));
        Text word = root.AddText("", Place.RightBand(SwitchWidth + 12, SwitchWidth), Lettering.Caption, Align.Right);
        Area knob = AddKnob(track.Owner);
        toggle.Changed += Show;
        // Draws the off state without touching the toggle, and gives the track its first sprite.
        Show(false);
        return toggle;

        void Show(bool on)
        {
            // The knob keeps a gap of (28 - 22) / 2 = 3 from the left end; mirrored, it keeps the
            // same 3 from the right.
            Place off = Place.Left((SwitchHeight - KnobSize) / 2, 0, KnobSize, KnobSize);
            (track.Sprite, knob.Place, word.Value) = on ? (LitTrack, off.Mirrored(), "On") : (Track, off, "Off");
        }
    }

    public static Dropdown AddDropdown(this SceneObject parent, string name, Place place, params string[] options)
    {
        SceneObject root = parent.AddArea(name, place).With(new Image(Plates.Card) { Hovered = Plates.LitCard });
        // The right inset of 40 keeps the caption clear of the arrow, which takes up 14 + 16 = 30.
        Text caption = root.AddText("", Place.Inset(16, 0, 40, 0), Choice, Align.Left);
        root.AddImage("Arrow", Place.Right(14, 0, 16, 16), Icons.Down, Palette.Muted).HoveredColour = Palette.White;
        return root.Add(new Dropdown(caption, List) { Options = options });
    }

    /// <summary>A line of a form, with its label on the left. Gives the area on the right, for the control to fill.</summary>
    public static SceneObject AddFormRow(this SceneObject parent, string label, Place place, float controlWidth = 280)
    {
        SceneObject row = parent.AddArea($"{label} row", place);
        // The label's room ends 16 short of the control, so at the default width it stops 296 from
        // the right edge.
        row.AddText(label, Place.Inset(0, 0, controlWidth + 16, 0), Lettering.Label, Align.Left);
        row.AddImage("Rule", Place.BottomBand(0, 1), colour: Palette.Hairline.Faded(0.6f));
        return row.AddArea("Control", Place.RightBand(0, controlWidth, margin: 6));
    }

    /// <summary>
    /// The knob has no useful place until the caller sets one, which both callers do through Show.
    /// </summary>
    private static Area AddKnob(SceneObject parent) =>
        parent.AddArea("Knob", default).With(new Image(Knob) { Hovered = LitKnob }).Get<Area>();
}
