using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>The grids of buttons from which a fighter or an item is picked.</summary>
internal static class Tiles
{
    /// <summary>Gives the panel, whose children are the buttons, row by row from its top left.</summary>
    public static SceneObject AddGrid(this SceneObject parent, Place place, IEnumerable<string> names, int columns, Vector2 size, float gap)
    {
        SceneObject panel = parent.AddArea("Items", place);
        foreach ((int index, string name) in names.Index())
        {
            Vector2 corner = new Vector2(index % columns, index / columns) * (size + new Vector2(gap));
            SceneObject tile = panel.AddCardButton(name, Place.TopLeft(corner.X, corner.Y, size.X, size.Y)).Owner;
            Image ring = tile.AddImage(
                "Ring", Place.Inset(-1), new Shape(Palette.Gold.Faded(0)) { Radius = 8, Border = 2.5f, BorderColour = Palette.Gold });

            // A panel marks its selection only by enlarging it.
            ring.Owner.Add(new WhenChanged<bool>(() => tile.LocalScale.X > 1, selected => ring.Enabled = selected));
        }
        return panel;
    }

    /// <summary>A grid of faces.</summary>
    public static SceneObject AddFaces(
        this SceneObject parent, Place place, IReadOnlyList<Profile> profiles, int columns, float size, float gap)
    {
        SceneObject panel = parent.AddGrid(place, profiles.Select(profile => profile.Name), columns, new(size), gap);
        foreach ((SceneObject tile, Profile profile) in panel.Children.Zip(profiles))
        {
            tile.AddImage("Face", Place.Inset(3), profile.Card.photo);
        }
        return panel;
    }
}
