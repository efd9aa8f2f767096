using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>A move on a swipe pad, and what the other devices have for it.</summary>
internal sealed record PadMove(string Label, Func<SwiperButton, Action> Command, Shortcut Shortcut);

/// <summary>
/// A round pad with a move in its middle and four round its rim. A swipe from anywhere throws the move that way; a tap throws the one
/// under the pointer, since a label invites a click. The move lights up as it is thrown.
/// </summary>
internal sealed class SwipePad : Component, IPointerHandler
{
    public const float Size = 184;

    private const float HubSize = 66, RimOffset = 62, LightSize = 96, GlowSeconds = 0.35f, HoverGlow = 0.45f;

    /// <summary>In the order of the swipe sectors, and then the middle.</summary>
    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.Zero];

    private readonly Action[] commands = new Action[Sides.Length];
    private readonly Image[] lights = new Image[Sides.Length];
    private int pressedSide;

    public static void AddTo(
        SceneObject panel, string name, Place place, Icon icon, PadMove tap, PadMove up, PadMove left, PadMove down, PadMove right)
    {
        SceneObject root = panel.AddArea(name, place).With(new Image(Glass.Disc));
        SwipePad pad = root.Add(new SwipePad());
        SwiperButton swiper = root.Add(new SwiperButton());
        foreach (Vector2 diagonal in (Vector2[])[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            Vector2 unit = Vector2.Normalize(diagonal);
            root.Add(new Polyline([unit * (HubSize / 2 + 6), unit * (Size / 2 - 8)], 1) { Colour = Colour.White.Faded(0.2f) });
        }
        root.AddImage("Hub", Place.Sized(HubSize, HubSize), Glass.Disc with { Colour = Palette.Red, FadesTo = Palette.DeepRed });

        PadMove[] moves = [up, left, down, right, tap];
        for (int side = 0; side < moves.Length; side++) pad.AddMove(side, moves[side], swiper);
        root.AddImage("Icon", Place.Centre(0, 13, 26, 26), icon, Palette.White);
        swiper.swipeEvents = [.. Enumerable.Range(0, moves.Length - 1).Select(side => (Action)(() => pad.Throw(side)))];
        swiper.tapEvent = () => pad.Throw(pad.pressedSide);
    }

    public void OnPointerDown(PointerEvent pointer) => pressedSide = SideAt(pointer.Position);

    protected override void OnTick()
    {
        int hovered = Owner.ScreenRect().Contains(Input.PointerPosition) && !Input.PointerHeld ? SideAt(Input.PointerPosition) : -1;
        for (int side = 0; side < lights.Length; side++)
        {
            lights[side].Opacity = MathF.Max(side == hovered ? HoverGlow : 0, lights[side].Opacity - Clock.TickSeconds / GlowSeconds);
        }
    }

    private void AddMove(int side, PadMove move, SwiperButton swiper)
    {
        Vector2 at = Sides[side] * RimOffset;
        commands[side] = move.Command(swiper);
        lights[side] = Owner.AddImage("Light", Place.Centre(at.X, at.Y, LightSize, LightSize), Plates.Glow, Palette.Gold.Faded(0));

        // The middle's words make room for the icon.
        if (at == Vector2.Zero) at.Y = -14;
        Owner.AddText(move.Label, Place.Centre(at.X, at.Y + 6, at.X == 0 ? 76 : 50, 12), Glass.Label);
        move.Shortcut.ShowOn(Owner.AddText("", Place.Centre(at.X, at.Y - 7, 50, 12), Shortcut.Style));
    }

    private void Throw(int side)
    {
        lights[side].Opacity = 1;
        commands[side]();
    }

    private int SideAt(Vector2 position)
    {
        Box box = Box.Of(Owner);
        Vector2 offset = (position - box.Rect.Centre) / box.Scale;
        Vector2 side = MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? new(MathF.Sign(offset.X), 0) : new(0, MathF.Sign(offset.Y));
        return Array.IndexOf(Sides, offset.Length() < HubSize / 2 ? Vector2.Zero : side);
    }
}
