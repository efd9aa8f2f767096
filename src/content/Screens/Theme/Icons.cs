/*
 * Draws the icons as vector paths in code, so no image files are involved. The coordinates lie in
 * a box of about 24 by 24 with y growing downwards: Down runs from 8.5 to 16 and back, Up from
 * 15.5 to 8 and back. An Icon combines a shape to fill, a stroked path with its pen width, and cut
 * marks, and most entries use just some of these. Coin is different: it is a Collage of coloured
 * layers, and its top layer reuses Star, so Star must be initialized before it.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Theme;

/// <summary>The icons of every screen. All but the coin are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Ten corners, outer and inner in turn, mirrored about x = 12: 15.1 pairs with 8.9, and 22.3
    /// with 1.7. Star fills and strokes this path, EmptyStar strokes it alone, and Coin shows Star,
    /// so a change here alters all three.
    /// </summary>
    private const string StarPath = "M 12 1.8 L 15.1 8.4 22.3 9.3 17 14.3 18.4 21.5 12 18 5.6 21.5 7 14.3 1.7 9.3 8.9 8.4 Z";
    /// <summary>
    /// Also mirrored about x = 12. Shield, HighGuard and LowGuard share this outline; the two
    /// guards differ from each other just in the chevron of their cut, which points up for high and
    /// down for low.
    /// </summary>
    private const string ShieldPath = "M 12 2 Q 16 4.6 20.5 4.8 L 20.5 11 Q 20.5 18.4 12 22.3 Q 3.5 18.4 3.5 11 L 3.5 4.8 Q 8 4.6 12 2 Z";

    /// <summary>
    /// In a path, M moves, L draws lines through the points that follow, Q takes pairs of a control
    /// point and an end point, Z closes, and O draws a circle from its centre and radius. A letter
    /// holds until the next one: in Restart, "Q 16 4 12 4 4.5 4.5 4 12" is two curves, ending at
    /// (12, 4) and (4, 12). Where a long path is split into several strings, each piece but the
    /// last must end in a space, or two numbers would run together, as 4.6 and 16.9 would in Fist.
    /// </summary>
    public static readonly Icon
        Back = new(Stroked: "M 15 4.5 L 7.5 12 15 19.5", Pen: 3),
        Next = new(Stroked: "M 9 4.5 L 16.5 12 9 19.5", Pen: 3),
        Up = new(Stroked: "M 4.5 15.5 L 12 8 19.5 15.5", Pen: 3),
        Down = new(Stroked: "M 4.5 8.5 L 12 16 19.5 8.5", Pen: 3),
        Close = new(Stroked: "M 5.5 5.5 L 18.5 18.5 M 18.5 5.5 L 5.5 18.5", Pen: 3),
        Check = new(Stroked: "M 4 12.5 L 9.5 18 20 6.5", Pen: 3.2f),
        Plus = new(Stroked: "M 12 4.5 L 12 19.5 M 4.5 12 L 19.5 12", Pen: 3.2f),
        Minus = new(Stroked: "M 4.5 12 L 19.5 12", Pen: 3.2f),
        Play = new("M 7 4 L 20 12 7 20 Z", "M 7 4 L 20 12 7 20 Z", 1.6f),
        Pause = new(Stroked: "M 7.8 5.8 L 7.8 18.2 M 16.2 5.8 L 16.2 18.2", Pen: 4.4f),
        Restart = new("M 21.5 2.5 L 21.5 10.5 13.5 10.5 Z", "M 18.5 7 Q 16 4 12 4 4.5 4.5 4 12 4.5 19.5 12 20 17.5 19.8 19.4 15.2", 2.7f),
        Exit = new(Stroked: "M 10 3.5 L 4 3.5 4 20.5 10 20.5 M 10 12 L 20.5 12 M 16 7.5 L 20.5 12 16 16.5", Pen: 2.4f),
        Star = new(StarPath, StarPath, 1),
        EmptyStar = new(Stroked: StarPath, Pen: 1.5f),
        Lock = new(
            "M 6.5 10 L 17.5 10 Q 19.5 10 19.5 12 L 19.5 20 Q 19.5 22 17.5 22 L 6.5 22 Q 4.5 22 4.5 20 L 4.5 12 Q 4.5 10 6.5 10 Z",
            "M 8 10 L 8 7 Q 8.2 3.2 12 3 15.8 3.2 16 7 L 16 10", 2.3f, Cut: "M 12 14.6 L 12 17.4"),
        Bolt = new("M 14.5 1.5 L 4 13.8 10.8 13.8 9.2 22.5 20 9.8 13 9.8 Z"),
        Heart = new("M 12 21.5 Q 2 14.5 2 8.6 2.4 3.6 7.2 3.4 10.4 3.5 12 6.6 13.6 3.5 16.8 3.4 21.6 3.6 22 8.6 22 14.5 12 21.5 Z"),
        Shield = new(ShieldPath),
        HighGuard = new(ShieldPath, Pen: 2.4f, Cut: "M 8 13.5 L 12 9.5 16 13.5"),
        LowGuard = new(ShieldPath, Pen: 2.4f, Cut: "M 8 10.5 L 12 14.5 16 10.5"),
        Fist = new(
            "M 3.5 6.5 Q 3.6 4.4 5.7 4.4 7.2 4.4 7.8 5.2 8 3.2 9.9 3.2 11.5 3.2 12 4.4 12.5 2.8 14.1 2.8 15.9 2.8 16.2 4.6 "
            + "16.9 3.8 18.3 3.8 20.4 3.9 20.5 6 L 20.5 10.4 Q 22 11.2 21.6 13.6 21 16.6 "
            + "17.4 18.6 L 17.4 22 7 22 7 18.8 Q 3.5 16.6 3.5 13 Z",
            Pen: 1.1f, Cut: "M 7.8 5 L 7.8 10.6 M 12 4.4 L 12 10.4 M 16.2 4.6 L 16.2 10.4 M 21 10.6 L 12.4 10.6 Q 10.6 13.8 15 14.2"),
        Kick = new(
            "O 4.6 5.2 2.4", "M 6.4 9.4 L 10.6 13.4 9.6 18 10 22 M 10.6 13.4 L 16 9.4 22 5.6 M 6.4 9.4 L 3 12.6 M 7 9.4 L 10.4 7", 2.7f),
        Knee = new("O 9 3.4 2.4", "M 9 8 L 9.4 14 8 18 6.4 22 M 9.4 14 L 16.4 11.4 15 17.2 M 9 8 L 14 8 16.6 5.2", 2.7f),
        Jump = new(Stroked: "M 6 10 L 12 4 18 10 M 6 16 L 12 10 18 16 M 6 21 L 18 21", Pen: 2.6f),
        Dodge = new(Stroked: "M 11 5 L 4 12 11 19 M 19.5 5 L 12.5 12 19.5 19", Pen: 2.8f),
        Clinch = new(
            "O 8.9 4.4 2.4 O 15.1 4.4 2.4",
            "M 7.4 9 L 5 14.4 2.6 21.6 M 5 14.4 L 8.6 17.4 8 21.6 M 16.6 9 L 19 14.4 21.4 21.6 M 19 14.4 L 15.4 17.4 16 21.6 "
            + "M 7.4 9 L 12 11.4 16.6 9", 2.5f),
        Throw = new(
            "M 14.6 12.4 L 23 12.4 18.8 18.4 Z O 4.6 18.8 2.6", "M 4 12.6 Q 4.6 4 11.6 4 18.4 4 18.8 12.6 M 9.6 21 L 21.6 21", 2.5f),
        Hold = new(Stroked: "O 8.2 12 5.6 O 15.8 12 5.6", Pen: 2.4f),
        Person = new("O 12 7 4.4 M 3.5 21.5 Q 3.8 13.4 12 13.4 20.2 13.4 20.5 21.5 Z"),
        Trophy = new(
            "M 6.5 2.5 L 17.5 2.5 17.5 9 Q 17.2 14 13.2 14.8 L 13.2 18.5 17 19.2 17 21.8 7 21.8 7 19.2 "
            + "10.8 18.5 10.8 14.8 Q 6.8 14 6.5 9 Z",
            "M 6.5 5 L 2.8 5 Q 2.6 10.6 7.6 11.4 M 17.5 5 L 21.2 5 Q 21.4 10.6 16.4 11.4", 1.6f),
        Map = new("M 2 5.5 L 8.7 3 15.3 5.5 22 3 22 18.5 15.3 21 8.7 18.5 2 21 Z", Pen: 1.3f, Cut: "M 8.7 2 L 8.7 20 M 15.3 4 L 15.3 22"),
        Bag = new("M 4.6 8 L 19.4 8 20.8 21.8 3.2 21.8 Z", "M 8.2 8 Q 8 2.8 12 2.8 16 2.8 15.8 8"),
        Film = new("M 4 4 L 20 4 Q 22 4 22 6 L 22 18 Q 22 20 20 20 L 4 20 Q 2 20 2 18 L 2 6 Q 2 4 4 4 Z M 9.5 8 L 16.5 12 9.5 16 Z"),
        Settings = new("O 8 6 2.8 O 16 12 2.8 O 10 18 2.8", "M 3 6 L 21 6 M 3 12 L 21 12 M 3 18 L 21 18"),
        Speaker = new("M 2 8.5 L 6.5 8.5 12 3.8 12 20.2 6.5 15.5 2 15.5 Z", "M 15.4 8.6 Q 18 12 15.4 15.4 M 18.4 5 Q 24 12 18.4 19"),
        Screen = new(Stroked: "M 2.5 4 L 21.5 4 21.5 16.5 2.5 16.5 Z M 12 16.5 L 12 20.5 M 7.5 20.5 L 16.5 20.5"),
        Globe = new(Stroked: "O 12 12 9.5 M 2.5 12 L 21.5 12 M 12 2.5 Q 3.6 12 12 21.5 20.4 12 12 2.5", Pen: 1.7f),
        Info = new("O 12 12 10.5", Pen: 2.6f, Cut: "M 12 7 L 12 7.1 M 12 11.6 L 12 17"),
        Mouse = new("M 12 2 Q 18.6 2 18.6 9 L 18.6 15 Q 18.6 22 12 22 5.4 22 5.4 15 L 5.4 9 Q 5.4 2 12 2 Z", Cut: "M 12 6.4 L 12 9.6"),
        Keyboard = new(
            "M 1 5.5 L 23 5.5 23 18.5 1 18.5 Z", Pen: 1.9f,
            Cut: "O 4.8 9.4 0 O 8.4 9.4 0 O 12 9.4 0 O 15.6 9.4 0 O 19.2 9.4 0 M 7 14.8 L 17 14.8"),
        Gamepad = new(
            "M 7 5.5 L 17 5.5 Q 21.4 5.5 23 15.4 23.4 19.4 20.2 19.2 18.4 19 16.4 15.8 L 7.6 15.8 Q 5.6 19 3.8 19.2 "
            + "0.6 19.4 1 15.4 2.6 5.5 7 5.5 Z",
            Pen: 1.6f, Cut: "M 5 10.6 L 9 10.6 M 7 8.6 L 7 12.6 O 15.6 11.8 0.3 O 18 9.4 0.3");

    /// <summary>In its own colours.</summary>
    public static readonly Sprite Coin = new Collage(
        (Shape.Disc with { Colour = Palette.Gold.Lighter(0.3f), FadesTo = Palette.DeepGold }, Place.Fill, Colour.White),
        (Shape.Disc with { Colour = Palette.DeepGold, FadesTo = Palette.Gold }, Place.Between(0.13f, 0.13f, 0.87f, 0.87f), Colour.White),
        (Star, Place.Between(0.24f, 0.25f, 0.76f, 0.77f), Palette.Gold.Lighter(0.75f)));
}
