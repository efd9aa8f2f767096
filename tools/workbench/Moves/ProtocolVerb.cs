/*
 * Starts the first level's fight scene and prints, as tab-separated rows, the names through which
 * each fighter meets the rules. The command only prints; the rows come from one pass per fighter
 * over his animator, his components and his colliders. Both passes share one list of the methods
 * called in the game's assembly. The fighters are reached through their static instances, so the
 * scene must be started before they are read.
 */
using System.CommandLine;
using System.Reflection;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Corvath;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Lists the names that the two fighters of a real fight scene supply to the rules.</summary>
public static class ProtocolVerb
{
    public static Command Command()
    {
        var command =
            new Command("protocol", "Lists the states, tags, parameters, strikes, triggers, messages and events of both fighters.");
        command.SetAction(_ =>
        {
            foreach ((string fighter, string kind, string name) in Rows()) Console.WriteLine($"{fighter}\t{kind}\t{name}");
        });
        return command;
    }

    public static List<(string Fighter, string Kind, string Name)> Rows()
    {
        using World world = Build.Start(new() { OnLog = entry => Console.Error.WriteLine(entry) }, Level.All[0].SceneName);
        // One method can be called from many places, so repeats go here, before both fighters
        // search the list.
        MethodBase[] called = [.. Calls.MadeBy(typeof(Build).Assembly).Distinct()];
        // The queries are lazy. Spreading them into the list runs them to the end while the world
        // is still open.
        return [.. RowsOf(EnemyScript.Instance, Corner.Opponent, called), .. RowsOf(PlayerScript.Instance, Corner.Player, called)];
    }

    private static IEnumerable<(string, string, string)> RowsOf(FighterController fighter, Corner corner, MethodBase[] called)
    {
        IReadOnlyList<Layer> layers = fighter.Animator.Layers;
        State[] states = [.. layers.SelectMany(layer => layer.AllForms)];
        IEnumerable<Transition> transitions =
            states.SelectMany(state => state.Transitions).Concat(layers.SelectMany(layer => layer.FromAnyState));
        // A sender with its enter or exit switch off gives null in that place, and the last step
        // of this method drops it.
        IEnumerable<string?> messages = states.SelectMany(state => state.Behaviours).OfType<AnimatorMessageSender>()
            .Concat(fighter.Owner.Components.OfType<Stay>().SelectMany(stay => stay.Senders))
            .SelectMany(sender => new[] { sender.sendOnEnter ? sender.enterMessage : null, sender.sendOnExit ? sender.exitMessage : null });
        // A scene can also call a fighter's method directly. Only methods without parameters
        // count, declared on a controller type that this fighter is an instance of, so the other
        // fighter's own methods stay out. Property accessors and constructors have special names
        // and are left out.
        IEnumerable<string> sceneEvents = called
            .Where(method => method.DeclaringType!.IsInstanceOfType(fighter)
                && method.DeclaringType.IsAssignableTo(typeof(FighterController)))
            .Where(method => !method.IsSpecialName && method.GetParameters().Length == 0).Select(method => method.Name);

        (string Kind, IEnumerable<string?> Names)[] kinds =
        [
            ("event", states.SelectMany(state => state.Events).Where(call => call.Action is null).Select(call => call.Name)
                .Concat(sceneEvents)),
            ("message", messages.Concat(Release.MessagesFor(corner))),
            ("parameter", layers.SelectMany(layer => layer.Parameters)),
            ("state", states.Select(state => state.Name)),
            ("strike", fighter.Owner.AllBelow<Collider>().Where(collider => collider.Role == ColliderRole.Strike)
                .Select(strike => strike.Owner.Name)),
            ("tag", states.SelectMany(state => state.Tags)),
            ("trigger", transitions.Select(transition => transition.Trigger)),
        ];
        // Ordinal order keeps the output the same under any culture, so two listings can be
        // compared line by line.
        return kinds.SelectMany(kind => kind.Names.OfType<string>().Distinct().Order(StringComparer.Ordinal)
            .Select(name => (corner.ToString().ToLowerInvariant(), kind.Kind, name)));
    }
}
