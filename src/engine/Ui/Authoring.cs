namespace ThreeRounds.Engine.Ui;

/// <summary>Builds interface objects below a parent, one call each. Later children lie on top of earlier ones.</summary>
public static class Authoring
{
    public static SceneObject AddCanvas(this SceneObject parent, string name, int order = 0) =>
        parent.AddChild(name).With(new Area(Place.Fill), new Canvas(order));

    public static SceneObject AddArea(this SceneObject parent, string name, Place place) => parent.AddChild(name).With(new Area(place));

    /// <summary>An area that lines up its children.</summary>
    public static SceneObject AddStack(this SceneObject parent, string name, Place place, Flow flow, float gap, bool centred = false) =>
        parent.AddArea(name, place).With(new Stack(flow, gap, centred));

    public static Image AddImage(this SceneObject parent, string name, Place place, Sprite? sprite = null, Colour? colour = null) =>
        parent.AddArea(name, place).Add(new Image(sprite) { Colour = colour ?? Colour.White });

    public static Text AddText(this SceneObject parent, string text, Place place, TextStyle style, Align align = Align.Centre) =>
        parent.AddArea("Text", place).Add(new Text(text, style, align));

    /// <summary>Gives an object with an area another place in a parent narrower than <paramref name="below"/> canvas units.</summary>
    public static SceneObject WhenNarrow(this SceneObject target, float below, Place place)
    {
        target.Get<Area>().Narrow.Add((below, place));
        return target;
    }

    /// <summary>Where an interface object is now, in pixels from the screen's bottom left corner.</summary>
    public static Rect ScreenRect(this SceneObject target) => Box.Of(target).Rect;
}
