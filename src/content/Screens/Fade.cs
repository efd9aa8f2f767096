using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Screens;

/// <summary>The black curtain that every scene opens from and can close behind.</summary>
public static class Fade
{
    /// <summary>A trigger that closes the curtain on whatever the scene gave as its own way out.</summary>
    public const string ToOwnExit = "FadeOut 3";

    /// <summary>The curtain's place among the canvases.</summary>
    public const int Order = 2000;

    private const float OpeningSeconds = 0.3f, ClosingSeconds = 0.4f;

    public static LevelChangerFade AddTo(SceneObject scene, Action? ownExit = null)
    {
        Image curtain = scene.AddCanvas("Fade", Order).AddImage("Curtain", Place.Fill, colour: Colour.Black);
        State[] closings =
        [
            Closing(LevelChangerFade.ToMapTrigger, nameof(LevelChangerFade.OnFadeComplete)),
            Closing(LevelChangerFade.ToLevelTrigger, nameof(LevelChangerFade.OnFadeCompleteLevelSelectScene)),
            .. ownExit is null ? [] : new[] { Closing(ToOwnExit, "Exit", ownExit) },
        ];
        var opening = new State("FadeIn", new ValueClip([(0, 1f), (OpeningSeconds, 0f)], eased: true))
        {
            Transitions = [.. closings.Select(closing => new Transition(closing.Name) { Trigger = closing.Name })],
        };

        // A pause that came in the last tick of the scene before would keep the curtain shut for good.
        curtain.Owner.Add(new AtStart(() => World.Current.Clock.Scale = 1));
        Animator animator = curtain.Owner.Add(Animator.OfValue(opacity => curtain.Opacity = opacity, [opening, .. closings]));
        return curtain.Owner.Add(new LevelChangerFade { animator = animator });

        State Closing(string trigger, string completion, Action? action = null) =>
            new(trigger, new ValueClip([(0, 0f), (ClosingSeconds, 1f)], eased: true))
            {
                Behaviours = [new StateActions(enter: _ => curtain.Owner.Get<Area>().BlocksPointer = true)],
                Events = [new(ClosingSeconds, completion, action)],
            };
    }
}
