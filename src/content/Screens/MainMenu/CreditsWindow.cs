/*
 * Stacks headings and lines, section by section, into one tall roll inside a clipping window, then
 * hands the roll to a CreditsAnimation. The distance it travels is worked out from the same row
 * heights that build it, so the two must change together.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Plexa;

namespace ThreeRounds.Content.Screens.MainMenu;

/// <summary>The rolling credits.</summary>
internal static class CreditsWindow
{
    private const float Height = 400, LineHeight = 28, HeadingHeight = 64;

    private static readonly (string Heading, IEnumerable<string> Lines)[] Sections =
    [
        ("Three Rounds", ["Every fighter, move and sound is made by the game's own code"]),
        ("In the blue corner", Cast.Players.Select(Billing)),
        ("In the red corner", Cast.Opponents.Select(Billing)),
        ("Built with", [".NET", "SDL", "Silk.NET", "Jitter2", "StbSharp"]),
        ("Typeface", ["Inter, under the SIL Open Font License"]),
    ];

    public static SceneObject AddTo(SceneObject root, MenuController menu)
    {
        var window = new Window(root, "Credits", width: 680, Height);
        window.Body.Get<Area>().Clips = true;
        window.OnBack(() => menu.GoBack());

        SceneObject roll = window.Body.AddStack("Roll", Place.Fill, Flow.Down, gap: 0);
        foreach ((string heading, IEnumerable<string> lines) in Sections)
        {
            roll.AddText(heading, Place.TopBand(0, HeadingHeight), Lettering.Heading with { Size = 21, Colour = Palette.Gold });
            foreach (string line in lines) roll.AddText(line, Place.TopBand(0, LineHeight), Lettering.Body, Align.Top);
        }

        // The sum matches the roll because the stack has no gap: a heading with five lines takes
        // 64 + 5 × 28 = 204. Count runs the lazy Billing queries a second time, after the loop
        // above.
        float length = Sections.Sum(section => HeadingHeight + LineHeight * section.Lines.Count());
        return window.Root.With(new CreditsAnimation { content = roll, initialY = -Height / 2, finalY = length, scrollSpeed = 1.5f });
    }

    private static string Billing(Contender fighter) => $"{fighter.Name}, “{fighter.Nickname}”";
}
