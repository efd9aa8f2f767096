using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>A tab of controls for each device. It opens on the one in use; left and right turn to the others.</summary>
internal sealed class ControlTabs : Component
{
    private const float Margin = 28, TabWidth = 176, TabHeight = 40, TabGap = 8, HeadingWidth = 200, SheetTop = 84;

    /// <summary>
    /// The narrowest panel that holds its three columns, where the longest names of moves shrink a little; below the tabs' own width
    /// they go under the heading.
    /// </summary>
    public const float NarrowestSheet = 640;

    private const float TabsWidth = 3 * TabWidth + 2 * TabGap, TabsBeside = TabsWidth + HeadingWidth + 3 * Margin;

    /// <summary>In the order of <see cref="Device"/>.</summary>
    private readonly List<(SceneObject Underline, SceneObject Sheet)> tabs = [];

    private int shown;

    public static void Fill(SceneObject panel)
    {
        panel.AddText("Controls", Place.TopLeft(Margin, 22, HeadingWidth, TabHeight), Lettering.Heading, Align.Left);
        SceneObject row = panel.AddStack("Tabs", Place.TopRight(Margin, 22, TabsWidth, TabHeight), Flow.Right, TabGap)
            .WhenNarrow(TabsBeside, Place.TopLeft(Margin, 22 + TabHeight + 12, TabsWidth, TabHeight));
        ControlTabs tabs = panel.Add(new ControlTabs());
        tabs.Add(row, "Mouse", Icons.Mouse, ControlSheet.Pointer);
        tabs.Add(row, "Keyboard", Icons.Keyboard, ControlSheet.Keyboard());
        tabs.Add(row, "Gamepad", Icons.Gamepad, ControlSheet.Gamepad);
    }

    protected override void OnEnabled() => Show((int)Input.LastDevice);

    protected override void OnTick()
    {
        if (Input.Pressed(Key.LeftArrow) || Input.Pad(0).Pressed(PadButton.Left)) Show(shown + tabs.Count - 1);
        if (Input.Pressed(Key.RightArrow) || Input.Pad(0).Pressed(PadButton.Right)) Show(shown + 1);
    }

    private void Add(SceneObject row, string name, Icon icon, ControlSheet sheet)
    {
        int index = tabs.Count;
        SceneObject button = row.AddButton(name, Place.Sized(TabWidth, TabHeight), () => Show(index), icon: icon).Owner;
        Image underline = button.AddImage("Underline", Place.BottomBand(-7, 3), Plates.Gold);
        SceneObject shown = sheet.AddTo(Owner, Place.Inset(Margin, SheetTop, Margin, 14))
            .WhenNarrow(TabsBeside, Place.Inset(Margin, SheetTop + TabHeight + 12, Margin, 14));
        tabs.Add((underline.Owner, shown));
    }

    private void Show(int index)
    {
        shown = index % tabs.Count;
        for (int i = 0; i < tabs.Count; i++) tabs[i].Underline.Active = tabs[i].Sheet.Active = i == shown;
    }
}
