using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>The grids of buttons from which a fighter or an item is picked.</summary>
internal static class Tiles
{
    /// <summary>
    /// Gives the panel, whose children are the buttons, row by row from its top left: as many columns as its width holds, so that a
    /// narrower place gives more rows.
    /// </summary>
    public static SceneObject AddGrid(this SceneObject parent, Place place, IEnumerable<string> names, Vector2 size, float gap)
    {
        SceneObject panel = parent.AddArea("Items", place).With(new Stack(Flow.Right, gap) { Wraps = true });
        foreach (string name in names)
        {
            SceneObject tile = panel.AddCardButton(name, Place.Sized(size.X, size.Y)).Owner;
            Image ring = tile.AddImage(
                "Ring", Place.Inset(-1), new Shape(Palette.Gold.Faded(0)) { Radius = 8, Border = 2.5f, BorderColour = Palette.Gold });

            // A panel marks its selection only by enlarging it.
            ring.Owner.Add(new WhenChanged<bool>(() => tile.LocalScale.X > 1, selected => ring.Enabled = selected));
        }
        return panel;
    }

    /// <summary>A grid of faces.</summary>
    public static SceneObject AddFaces(
        this SceneObject parent, Place place, IReadOnlyList<Profile> profiles, float size, float gap)
    {
        SceneObject panel = parent.AddGrid(place, profiles.Select(profile => profile.Name), new(size), gap);
        foreach ((SceneObject tile, Profile profile) in panel.Children.Zip(profiles))
        {
            tile.AddImage("Face", Place.Inset(3), profile.Card.photo);
        }
        return panel;
    }
}
