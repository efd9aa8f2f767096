/*
 * Holds the texts of the controls help for mouse, keyboard and gamepad, and lays such a sheet out
 * on a panel. The mouse and gamepad sheets are fixed and shared, while the keyboard's is put
 * together on each call because it names the stored movement keys. ControlTabs has AddTo build all
 * three; AddTo cuts the width into equal columns and passes their rows to AddRow, which turns a
 * string of keys into drawn caps. The texts only describe the controls, so apart from those
 * movement keys a changed mapping must be written in here by hand.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>What one device's controls do, in three columns under headings, with a tip at the foot.</summary>
internal sealed record ControlSheet(string Tip, params (string Heading, (string Move, string Keys)[] Rows)[] Columns)
{
    private const float ColumnGap = 14, RowHeight = 32, CapGap = 4, LabelGap = 8;
    private const string ShopNote = "Moves marked ★ are super attacks: they work once you own them.";

    private static readonly TextStyle MoveStyle = Lettering.Label with { Size = 15, Weight = Weight.Medium };

    public static readonly ControlSheet Pointer = new(
        "Swipe anywhere on a pad, or click the move's name. Blocks last while you hold them. The movement keys work with the mouse too.",
        ("Move and defend", [
            ("Walk and circle", "Drag_stick"), ("Block", "Hold"), ("Low block", "Hold"), ("Dodge", "Swipe_←"), ("Jump", "Click"),
            ("Clinch", "Click"), ("Thai clinch", "Click"), ("Throws and holds", "Left_edge"), ("Choose the throw", "Stick_←→"),
            ("Stop a takedown", "Low_block"), ("Cover up when held", "Block"),
        ]),
        ("Punch pad", [
            ("Jab", "Tap"), ("Hook", "Swipe_→"), ("Uppercut", "Swipe_↑"), ("Body punch", "Swipe_↓"), ("Ground punch", "Swipe_→"),
            ("Super attack", "Gold_button"),
        ]),
        ("Kick pad", [
            ("Front kick", "Tap"), ("Middle kick", "Swipe_→"), ("High kick", "Swipe_↑"), ("Low kick", "Swipe_↓"), ("Stomp", "Swipe_↓"),
            ("Kick from the floor", "Any"),
        ]));

    public static readonly ControlSheet Gamepad = new(
        $"X and A strike with the left side, Y and B with the right. Start on a second gamepad takes over the opponent. {ShopNote}",
        ("Move and defend", [
            ("Walk and circle", "Left_stick"), ("Slip", "Right_stick"), ("Lunge", "LT Left_stick"), ("Block", "RT"), ("Low block", "LT RT"),
            ("Jump", "Press_LS"), ("Switch stance", "Press_RS"), ("Clinch", "Pad_←"), ("Thai clinch", "Pad_→"), ("Throw", "Pad_↓"),
            ("Get up", "Back"), ("Super attack", "Pad_↑"),
        ]),
        ("Punches", [
            ("Jab", "X/Y"), ("Hook", "LB X/Y"), ("Left uppercut", "X A"), ("Right uppercut", "Y B"), ("Body jab", "LT X/Y"),
            ("Body hook", "LT LB X/Y"), ("Overhand ★", "RB X/Y"), ("Back fist ★", "LB RB X/Y"), ("Superman ★", "LB X A"),
        ]),
        ("Kicks", [
            ("Low kick", "A/B"), ("Middle kick", "LT A/B"), ("High kick", "LB A/B"), ("Front kick", "RB A/B"), ("Oblique kick", "LT RB Y"),
            ("Back kick", "LT LB B"), ("Knee ★", "RT A/B"), ("Flying knee ★", "LT RB A"), ("Spinning kick ★", "LB RB A"),
            ("Axe kick ★", "LB RB B"), ("Capoeira kick ★", "LT RB B"),
        ]));

    /// <summary>
    /// Reads the stored keys at the moment of the call, so a sheet already on a panel keeps its old
    /// legends when the keys change. A blank parts alternatives here, as in "E R", where the
    /// gamepad's sheet puts them into one cap with a slash, as in "X/Y".
    /// </summary>
    public static ControlSheet Keyboard()
    {
        MovementKeys keys = MovementKeys.Stored();
        return new(
            $"Of two keys, the first strikes with the left side. Grappling buttons show their keys when they appear. {ShopNote}",
            ("Move and defend", [
                ("Back, forward", $"{Cap(keys.Backward)} {Cap(keys.Forward)}"), ("Circle", $"{Cap(keys.Left)} {Cap(keys.Right)}"),
                ("Slip", "← ↑ ↓ →"), ("Step: tap twice", "← ↑ ↓"), ("Block", "Shift"), ("Low block", "Ctrl"), ("Jump", "Tab"),
                ("Switch stance", "Alt"), ("Clinch", "Z"), ("Thai clinch", "1"), ("Throw", "8"), ("Get up", "Q"),
                ("Super attack", "Enter"),
            ]),
            ("Punches", [
                ("Jab", "E R"), ("Hook", "O P"), ("Uppercut", "U I"), ("Body hook", "4 5"), ("Ground punch", "E R"),
                ("Overhand ★", "T Y"), ("Back fist ★", "[ ]"), ("Superman ★", "2 3"),
            ]),
            ("Kicks", [
                ("Low kick", "F G"), ("Middle kick", "H J"), ("High kick", "K L"), ("Front kick", "N M"), ("Oblique kick", "C X"),
                ("Back kick", ";"), ("Stomp", "F G"), ("Knee ★", "V B"), ("Flying knee ★", "Space"), ("Spinning kick ★", "."),
                ("Axe kick ★", ","),
            ]));

        // A blank within a legend would look to AddRow like the end of a cap; the underscore
        // carries it through the split and is turned back afterwards.
        static string Cap(Key key) => key.Legend().Replace(' ', '_');
    }

    public SceneObject AddTo(SceneObject parent, Place place)
    {
        SceneObject sheet = parent.AddArea("Sheet", place);
        foreach ((int index, (string heading, (string Move, string Keys)[] rows)) in Columns.Index())
        {
            // Without the cast the division would be one of whole numbers and put each left edge
            // at 0. With three columns, index 1 runs from 1/3 to 2/3 of the width.
            Place third = Place.Between((float)index / Columns.Length, 0, (index + 1f) / Columns.Length, 1);
            // The outer columns stay flush with the sheet's edges; neighbours each give up 14,
            // which leaves 28 between them.
            Place padded = Place.Inset(index == 0 ? 0 : ColumnGap, 0, index == Columns.Length - 1 ? 0 : ColumnGap, 0);
            SceneObject column = sheet.AddArea(heading, third).AddStack("Rows", padded, Flow.Down, 0);
            column.AddText(heading, Place.TopBand(0, RowHeight), Lettering.Caption with { Colour = Palette.Gold }, Align.Left);
            foreach ((string move, string keys) in rows) AddRow(column, move, keys);
        }
        // Shares its area with the columns, which reserve no room for it. The keyboard's first
        // column, a heading and 13 rows of 32, takes 448, so with these 56 the sheet needs a
        // height of 504 to keep the two apart.
        sheet.AddText(Tip, Place.BottomBand(0, 56), Lettering.Body with { Size = 14, Colour = Palette.Muted }, Align.Left);
        return sheet;
    }

    /// <summary>
    /// Blanks part the key caps; an underscore is a blank within one. The move's name ends short of the caps, and shrinks where the
    /// column is too narrow for both.
    /// </summary>
    private static void AddRow(SceneObject column, string move, string keys)
    {
        SceneObject row = column.AddArea(move, Place.TopBand(0, RowHeight));
        row.AddImage("Rule", Place.TopBand(0, 1), colour: Palette.Hairline.Faded(0.6f));
        // Reversed because the stack below fills from the right: "LT LB X/Y" becomes X/Y, LB, LT
        // and so reads as written. The split must come before the underscores turn into blanks, or
        // "Left_stick" would fall into two caps.
        string[] legends = [.. keys.Split(' ').Reverse().Select(word => word.Replace('_', ' '))];
        float[] widths = [.. legends.Select(legend => Furniture.KeyCapWidth(legend))];
        // Three caps, for example, take their widths, two gaps of 4 and a last 8 that parts them
        // from the name.
        row.AddText(move, Place.Inset(0, 0, widths.Sum() + CapGap * (widths.Length - 1) + LabelGap, 0), MoveStyle, Align.Left);
        SceneObject caps = row.AddStack("Keys", Place.Fill, Flow.Left, CapGap);
        foreach ((string legend, float width) in legends.Zip(widths)) caps.AddKeyCap(legend, Place.Sized(width, Furniture.KeyCapHeight));
    }
}
