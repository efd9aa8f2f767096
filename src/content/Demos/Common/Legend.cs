using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Demos.Common;

/// <summary>The panel on which a demo gives its name and says how it is worked. It grows upward, a row at a time.</summary>
internal sealed class Legend
{
    public const float Margin = 24;

    private const float Width = 320, Padding = 16, HeadHeight = 58, RowHeight = 26, Gap = 4, KeysWidth = 104;

    private readonly SceneObject panel, rows;
    private readonly float bottom;

    public Legend(SceneObject scene, string title, float bottom = Margin)
    {
        this.bottom = bottom;
        Canvas = scene.AddCanvas("Demo");
        panel = Canvas.AddPanel("Legend", default);
        panel.AddHeading(title, Place.TopLeft(Padding, 18, Width - 80, 24), Lettering.Heading with { Size = 22 });
        panel.AddIconButton("Start again", Place.TopRight(Padding, 13, 34, 34), Icons.Restart, StartAgain)
            .Owner.Add(new Hotkey(Key.Backspace));
        rows = panel.AddStack("Rows", Place.Inset(Padding, HeadHeight, Padding, 0), Flow.Down, Gap);
    }

    public SceneObject Canvas { get; }

    /// <summary>A row for something that the scene's components listen for themselves.</summary>
    public Legend Explain(string keys, string effect)
    {
        Fill(rows.AddArea(effect, Place.TopBand(0, RowHeight)), keys, effect);
        return this;
    }

    /// <summary>A row that acts when it is clicked or its key is pressed.</summary>
    public Legend Offer(Key key, string effect, Action act)
    {
        Fill(rows.AddCardButton(effect, Place.TopBand(0, RowHeight), act).Owner.With(new Hotkey(key)), key.Legend(), effect);
        return this;
    }

    private static void StartAgain() => World.Current.Scenes.Request(World.Current.Scenes.CurrentIndex);

    private void Fill(SceneObject row, string keys, string effect)
    {
        row.AddKeyCap(keys, Place.LeftBand(0, KeysWidth));
        row.AddText(effect, Place.Inset(KeysWidth + 12, 0, 4, 0), Lettering.Label with { Size = 14, Weight = Weight.Medium }, Align.Left);
        float height = HeadHeight + rows.Children.Count * (RowHeight + Gap) + Padding - Gap;
        panel.Get<Area>().Place = Place.BottomLeft(Margin, bottom, Width, height);
    }
}
