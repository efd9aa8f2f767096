/*
 * Checks where areas end up on the screen and what is painted for them. The class is both the
 * TestWorld and the painter: World.Ui.Draw(this) calls back into the Paint methods, which record a
 * rectangle and an opacity in painted and draw nothing. Placement tests skip drawing and read
 * ScreenRect, which is in pixels with y growing upwards. Tests that leave ScreenSize alone count
 * on a screen 720 high and a scale of 1.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Tests.Engine.Ui;

public sealed class LayoutTests : TestWorld, IPainter
{
    private readonly SceneObject canvas;
    private readonly List<(Rect Rect, float Opacity)> painted = [];

    public LayoutTests()
    {
        Open(_ => { });
        canvas = World.Scenes.Current.AddCanvas("Canvas");
    }

    Rect IPainter.Clip { get; set; }

    /// <summary>A canvas unit is a 720th of the window's shorter side, so a tall or a narrow window keeps text at its size.</summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 768 / 720f)]
    [InlineData(2560, 720, 1f)]
    [InlineData(480, 700, 480 / 720f)]
    [InlineData(700, 480, 480 / 720f)]
    public void A_corner_keeps_its_place_in_any_window_shape(int width, int height, float scale)
    {
        World.Graphics.ScreenSize = new(width, height);
        Vector2 corner = new(width, height);
        // The area is 10 from the right, 20 from the top and 100 by 50 in size, so its corners lie
        // (110, 70) and (10, 20) inside the window's. At 1920 by 1080 and scale 1.5 that is (1755,
        // 975) to (1905, 1050).
        Assert.Equal(
            new Rect(corner - new Vector2(110, 70) * scale, corner - new Vector2(10, 20) * scale),
            canvas.AddArea("Corner", Place.TopRight(10, 20, 100, 50)).ScreenRect());
    }

    /// <summary>Widths in canvas units: 1280 for 1920 by 1080, 1050 for 700 by 480, 720 for 480 by 700.</summary>
    [Theory]
    [InlineData(1920, 1080, 300)]
    [InlineData(700, 480, 200)]
    [InlineData(480, 700, 100)]
    public void An_area_takes_the_place_for_the_narrowest_parent_that_it_is_narrower_than(int width, int height, float expected)
    {
        World.Graphics.ScreenSize = new(width, height);
        // The limits are strict: a width of 1280 is not below 1280 and keeps 300. A width of 1050
        // passes only the first limit and gives 200; 720 passes both, and the lower limit wins
        // with 100.
        SceneObject column = canvas.AddArea("Column", Place.TopLeft(0, 0, 300, 50))
            .WhenNarrow(1280, Place.TopLeft(0, 0, 200, 50))
            .WhenNarrow(900, Place.TopLeft(0, 0, 100, 50));
        Assert.Equal(expected, column.ScreenRect().Width / World.Ui.Screen.Scale, 3);
    }

    [Theory]
    [InlineData(false, new float[] { 0, 110, 220, 0, 110 })]
    [InlineData(true, new float[] { 15, 125, 235, 70, 180 })]
    public void A_wrapping_stack_starts_a_line_below_where_the_next_child_would_pass_its_edge(bool centred, float[] lefts)
    {
        SceneObject grid = canvas.AddArea("Grid", Place.TopLeft(0, 0, 350, 200)).With(new Stack(Flow.Right, 10, centred) { Wraps = true });
        SceneObject[] tiles = [.. Enumerable.Range(0, 5).Select(_ => grid.AddArea("Tile", Place.Sized(100, 40)))];
        Assert.Equal(lefts, tiles.Select(tile => tile.ScreenRect().Min.X));
        Assert.Equal([720, 720, 720, 670, 670], tiles.Select(tile => tile.ScreenRect().Max.Y));

        // With one tile hidden, the fourth fits on the first line again, so its top returns to
        // 720.
        tiles[1].Active = false;
        Assert.Equal(720, tiles[3].ScreenRect().Max.Y);
    }

    [Fact]
    public void A_stack_closes_up_over_a_hidden_child()
    {
        SceneObject stack = canvas.AddStack("Stack", Place.Fill, Flow.Down, gap: 10);
        SceneObject[] rows = [.. Enumerable.Range(0, 3).Select(_ => stack.AddArea("Row", Place.Sized(100, 40)))];
        // Each row takes 40 and a gap of 10, so the third starts 100 below 720; hiding the first
        // gives 50 back.
        Assert.Equal(620, rows[2].ScreenRect().Max.Y);
        rows[0].Active = false;
        Assert.Equal(670, rows[2].ScreenRect().Max.Y);
    }

    [Fact]
    public void A_group_fades_and_clips_a_filled_image()
    {
        SceneObject group = canvas.AddArea("Group", Place.BottomLeft(0, 0, 100, 10));
        (group.Get<Area>().Opacity, group.Get<Area>().Clips) = (0.5f, true);
        Image bar = group.AddImage("Bar", Place.BottomLeft(0, 0, 100, 40), colour: Colour.White.Faded(0.5f));
        (bar.Fill, bar.FillFlow) = (0.25f, Flow.Left);

        World.Ui.Draw(this);
        // A quarter filled towards the left starts at the right edge, so x runs from 75 to 100.
        // The group clips the height of 40 to 10, and the opacities multiply to 0.5 * 0.5 = 0.25.
        Assert.Equal([(new Rect(new(75, 0), new(100, 10)), 0.25f)], painted);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_long_text_shrinks_or_wraps_to_stay_in_its_rectangle(bool wraps, int lines)
    {
        var style = new TextStyle(30, Weight.Heavy) { Wraps = wraps, Slanted = true };
        Text text = canvas.AddText("HEAVY HITTER WINNER", Place.Sized(150, 200), style);

        World.Ui.Draw(this);
        // Allows the letters to stand out by up to 4 pixels on each side.
        Rect room = text.Owner.ScreenRect().Grown(4);
        Assert.All(painted, letter => Assert.Equal(letter.Rect, letter.Rect.Within(room)));
        // Letters of a line share one Min.Y, so the distinct values count the lines: one when the
        // text shrinks, three when each word gets its own.
        Assert.Equal(lines, painted.Select(letter => letter.Rect.Min.Y).Distinct().Count());
    }

    /// <summary>
    /// Records only the part inside the current Clip, so clipping shows up in painted.
    /// </summary>
    void IPainter.Paint(Shape shape, Box box, Colour tint) => painted.Add((box.Rect.Within(((IPainter)this).Clip), tint.A));

    void IPainter.Paint(IStencil stencil, int size, Vector2 origin, Colour colour)
    {
        // Baking the letter here makes a blank one fail the test, since some pixel has to be
        // nearly solid.
        Coverage baked = stencil.Bake(size);
        Assert.Contains(baked.Pixels, coverage => coverage > 200);
        // The letter's own vertical offset is dropped, so that tall and low letters of a line get
        // the same lower edge.
        Vector2 corner = origin + baked.Offset with { Y = 0 };
        painted.Add((new(corner, corner + new Vector2(baked.Width, baked.Height)), colour.A));
    }

    void IPainter.Paint(Texture texture, Rect rect, Colour tint) => painted.Add((rect, tint.A));

    void IPainter.PaintLine(Vector2 from, Vector2 to, float width, Colour colour) => painted.Add((new(from, to), colour.A));
}
