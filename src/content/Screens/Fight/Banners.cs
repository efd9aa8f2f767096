using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The announcements that sweep across the foot of the screen, below the fighters and between the controls.</summary>
internal static class Banners
{
    private const string LossTag = "Loose Banner";

    /// <summary>The rules leave a round's text on for much longer than anyone needs to read it.</summary>
    private const float RoundSeconds = 2.2f;

    private static readonly TextStyle Headline = Lettering.Display with { Size = 58 };

    public static SceneObject AddRound(SceneObject canvas, int round, bool isFinal) =>
        Add(canvas, $"Round {round}", isFinal ? "Final round" : "Fight!", Plates.Red, Palette.White, RoundSeconds);

    public static SceneObject AddRoundIsUp(SceneObject canvas) =>
        Add(canvas, "Time", "End of the round", Plates.Dark, Palette.White, RoundSeconds);

    public static SceneObject AddWin(SceneObject canvas, string winner) =>
        Add(canvas, "Victory", $"{winner} wins", Plates.Gold, Palette.Night);

    /// <summary>The rules switch this banner's text on and off instead of the object.</summary>
    public static SceneObject AddLoss(SceneObject canvas, string winner)
    {
        SceneObject banner = Add(canvas, "Defeat", $"{winner} wins", Plates.Red, Palette.White);
        (banner.Tag, banner.Get<Text>().Enabled, banner.Active) = (LossTag, false, true);
        return banner;
    }

    /// <summary>Gives the headline's object, switched off. The plate behind it comes and goes with it.</summary>
    private static SceneObject Add(
        SceneObject canvas, string headline, string note, Shape plate, Colour ink, float seconds = float.MaxValue)
    {
        SceneObject root = canvas.AddArea($"{headline} banner", Place.Bottom(0, 62, 380, 78));
        root.AddImage("Plate", Place.Fill, plate with { Shadow = Plates.Lift });
        root.AddImage("Left stripe", Place.LeftBand(-18, 10), Plates.Slanted, Palette.White);
        root.AddImage("Right stripe", Place.RightBand(-18, 10), Plates.Slanted, Palette.White);
        root.AddTag(note, Place.Bottom(-11, -30, 300, 26), Plates.Dark);
        Text text = root.AddText(headline, Place.Inset(20, 0, 20, 0), Headline with { Colour = ink });
        text.Owner.Active = false;
        root.Add(new Sweep(text, seconds));
        return text.Owner;
    }

    private sealed class Sweep(Text headline, float staysFor) : Component
    {
        private const float Duration = 0.28f, Distance = 260;

        private float age;

        protected override void OnStart() => OnLateTick();

        protected override void OnLateTick()
        {
            // Real seconds, so that slow motion does not hold the banner half way in.
            age = !headline.IsRunning ? 0 : Clock.Delta > 0 ? age + Clock.TickSeconds : age;
            float arriving = 1 - Scalars.Progress(0, Duration, age), leaving = Scalars.Clamp01((age - staysFor) / Duration);
            Owner.Get<Area>().Opacity = 1 - arriving - leaving;
            Owner.LocalPosition = Vector3.UnitX * Distance * (leaving * leaving - arriving * arriving * arriving);
        }
    }
}
