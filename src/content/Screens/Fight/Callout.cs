using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// A short line under the clock for what the picture alone does not say: that a throw was stuffed, a shot sprawled on, a lock
/// slipped. It is gone before the next exchange; a new line takes the place of the last.
/// </summary>
internal sealed class Callout : Component
{
    /// <summary>Long enough to read five words twice, in real seconds, so that slow motion does not hold a line.</summary>
    private const float Seconds = 2.4f, FadeSeconds = 0.25f;

    private const float Width = 420;

    private static readonly TextStyle Style = Lettering.Action with { Size = 20, Colour = Palette.White };

    private static Callout? shown;

    private Text line = null!;
    private float age = float.MaxValue;

    static Callout() => StaticState.OnReset(() => shown = null);

    /// <summary>The line now on the display, if any.</summary>
    public static string? Current => shown is { age: < Seconds } callout ? callout.line.Value : null;

    public static void AddTo(SceneObject canvas)
    {
        Area area = canvas.AddArea("Callout", Place.Top(0, 114, Width, FightHeader.CalloutHeight)).Get<Area>();
        SceneObject root = area.Owner;
        root.Add(new EveryTick(() => area.Place = Place.Top(0, FightHeader.Of(canvas).CalloutTop, Width, FightHeader.CalloutHeight)));
        root.AddImage("Plate", Place.Fill, Plates.Dark with { Border = 1.5f, BorderColour = Palette.Gold.Faded(0.75f), Shadow = Plates.Lift });
        root.AddImage("Slash", Place.LeftBand(10, 6), Plates.Red);
        root.Add(new Callout { line = root.AddText("", Place.Inset(26, 0, 18, 0), Style) });
    }

    /// <summary>Shows a line, in any fight whose display has the callout; elsewhere, as in a headless bout, says nothing.</summary>
    public static void Say(string text)
    {
        if (shown is null or { IsDestroyed: true }) return;
        (shown.line.Value, shown.age) = (text, 0);
    }

    protected override void OnCreated() => shown = this;

    protected override void OnLateTick()
    {
        if (age < Seconds && Clock.Delta > 0) age += Clock.TickSeconds;
        Owner.Get<Area>().Opacity = Scalars.Clamp01(MathF.Min(age / FadeSeconds, (Seconds - age) / FadeSeconds));
    }
}
