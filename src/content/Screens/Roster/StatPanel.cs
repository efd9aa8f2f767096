/*
 * Builds the training panel: a row for each stat, the points left, and a foot that holds either
 * the confirm button or a hint. The buttons call a CreatePlayer component, which is given the
 * texts that show the numbers. A watcher on its HasChanges swaps button and hint.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>Where stat points are spent.</summary>
internal static class StatPanel
{
    /// <summary>
    /// Six rows of 52 from 68 down end at 380. In the fighter screen's panel, 476 tall, the button
    /// begins at 406, so a seventh row would run into it.
    /// </summary>
    private const float Padding = 22, RowHeight = 52;

    /// <summary>Gives the panel.</summary>
    public static SceneObject AddTo(SceneObject parent, Place place, Action trained)
    {
        SceneObject panel = parent.AddPanel("Training", place);
        panel.AddText("Training", Place.TopLeft(Padding, 24, 170, 24), Lettering.Heading, Align.Left);
        panel.AddText("Points", Place.TopRight(Padding + 62, 24, 80, 24), Lettering.Caption, Align.Right);
        SceneObject rows = panel.AddStack("Rows", Place.Inset(Padding, 68, Padding, 0), Flow.Down, gap: 0);
        // Declared first because the row buttons capture the variable while the component is still
        // being initialised. They read it when pressed, by which time it is set.
        CreatePlayer? screen = null;
        screen = panel.Add(new CreatePlayer
        {
            pointsText = panel.AddTag("", Place.TopRight(Padding, 21, 52, 30), Plates.Gold, Palette.Night),
            powerText = AddRow(rows, "Power", "Heavier blows", Icons.Fist, amount => screen?.SetPower(amount)),
            healthText = AddRow(rows, "Health", "Take more blows", Icons.Heart, amount => screen?.SetHealth(amount)),
            staminaText = AddRow(rows, "Stamina", "Tire later", Icons.Bolt, amount => screen?.SetStamina(amount)),
            defenceText = AddRow(rows, "Defence", "His blows hurt less", Icons.Shield, amount => screen?.SetDefence(amount)),
            speedText = AddRow(rows, "Speed", "Quicker strikes", Icons.Jump, amount => screen?.SetSpeed(amount)),
            luckyStrikeText = AddRow(rows, "Lucky strike", "He dodges less", Icons.Star, amount => screen?.SetLuckyStrike(amount)),
        });
        screen.pointsText.Style = Lettering.Number with { Size = 19 };

        Button confirm = panel.AddButton("Confirm", Place.BottomBand(Padding, 48, Padding + 4), screen.CreateNewPlayer, Tone.Red);
        // Runs on the same click that confirms; the fighter screen passes the taunt here.
        confirm.Clicked += trained;
        Text hint = panel.AddText("", Place.BottomBand(Padding, 48, Padding), Lettering.Body with { Size = 15 });
        // Button and hint share one place, so just one of them shows at a time. The hint is worded
        // anew when HasChanges flips: with points left it tells how to spend them, with none how
        // to earn more.
        panel.Add(new WhenChanged<bool>(() => screen.HasChanges, changed =>
        {
            (confirm.Owner.Active, hint.Enabled) = (changed, !changed);
            hint.Value = CreatePlayer.pointsToSpend > 0
                ? "Spend your points with +. You can move them again at any time."
                : $"Win fights to rise in rank. Each rank brings {Experience.PointsPerLevel} points.";
        }));
        return panel;
    }

    /// <summary>
    /// Gives the text for the stat's number, which the caller hands to the component. The move
    /// action receives -1 or 1, and the row itself keeps no value.
    /// </summary>
    private static Text AddRow(SceneObject rows, string name, string effect, Sprite icon, Action<int> move)
    {
        SceneObject row = rows.AddArea(name, Place.TopBand(0, RowHeight));
        row.AddImage("Rule", Place.TopBand(0, 1), colour: Palette.Hairline);
        row.AddImage("Icon", Place.Left(0, 0, 24, 24), icon, Palette.Muted);
        row.AddText(name, Place.Left(38, 9, 140, 18), Lettering.Label with { Size = 17 }, Align.Left);
        row.AddText(effect, Place.Left(38, -11, 140, 16), Lettering.Small, Align.Left);
        row.AddIconButton($"Less {name}", Place.Right(82, 0, 34, 34), Icons.Minus, () => move(-1));
        row.AddIconButton($"More {name}", Place.Right(0, 0, 34, 34), Icons.Plus, () => move(1));
        // Sits between the buttons: it spans 36 to 80 from the right edge, plus ends at 34 and
        // minus begins at 82.
        return row.AddText("", Place.Right(36, 0, 44, 30), Lettering.Number with { Size = 21 });
    }
}
