using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;
using Bout = ThreeRounds.Content.Fighters.Sparring;

namespace ThreeRounds.Workbench.Moves;

/// <summary>
/// A strike thrown by one whole fighter at the other under the rules, so that the target answers as the hit chain has him answer
/// that contact. The bodies are put in the striker's space as he stood when he began, as in any take.
/// </summary>
public static class Exchange
{
    /// <summary>Seconds for which the target is followed after the strike, for his answer to show.</summary>
    private const float Aftermath = 0.3f;

    /// <summary>A take of the strike against the other fighter, or none for a motion that is no strike of a fighter's.</summary>
    public static Take? Record(World world, Subject subject, float? range)
    {
        if (subject.Motion is not Clip { Blows: [var blow, ..] } clip || blow.IsAtFlooredMan) return null;

        Bout sparring = null!;
        world.Scenes.Open(new SceneDefinition("Save store", scene => scene.AddChild("Save store").Add(new SaveManager())));
        world.Scenes.Open(new SceneDefinition("Exchange", scene => sparring = Bout.Build(scene)));
        sparring.Player.SkipIntro();
        sparring.Opponent.TurnOnGuiPanelAndButtons();

        (FighterController striker, string state)? thrower = ((FighterController[])[sparring.Player, sparring.Opponent])
            .SelectMany(fighter => subject.States.Where(name => Plays(fighter.Animator, name, clip)).Select(name => (fighter, name)))
            .Cast<(FighterController, string)?>().FirstOrDefault();
        if (thrower is not var (striker, state)) return null;
        FighterController target = striker == sparring.Player ? sparring.Opponent : sparring.Player;

        sparring.Square(range ?? blow.Range);
        for (int tick = 0; tick < Clock.TicksPerSecond; tick++) world.Tick();
        Frame origin = striker.Owner.Frame;
        List<Moment> moments = [Capture(0)];
        striker.Animator.FadeTo(state, 0);
        for (int tick = 1; tick <= MathF.Ceiling((clip.Length + Aftermath) * Clock.TicksPerSecond); tick++)
        {
            world.Tick();
            moments.Add(Capture(tick * Clock.TickSeconds));
        }
        return new(subject, moments);

        Moment Capture(float seconds) => new(seconds, BodyOf(striker, origin), BodyOf(target, origin));
    }

    private static bool Plays(Animator animator, string state, Clip clip) =>
        animator.Layers[0].AllForms.Any(form => form.Name == state && form.Motion is Clip { Name: var name } && name == clip.Name);

    private static Body BodyOf(FighterController fighter, Frame origin)
    {
        Poser poser = fighter.Animator.Owner.Get<Poser>();
        return new([.. Enum.GetValues<Bone>().Select(bone => origin.ToInner(poser.Skeleton.ObjectOf(bone).Frame))], poser.Pose);
    }
}
