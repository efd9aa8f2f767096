using System.Reflection;
using System.Text.RegularExpressions;
using ThreeRounds.Content.Moves;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Workbench.Moves;

/// <summary>One thing to look at or measure: a motion, the states that play it, and for a blend the parameter that is set.</summary>
public sealed record Subject(Motion Motion, IReadOnlyList<string> States, (string Name, float Value)? Setting = null)
{
    /// <summary>The clip's or the pair's own name, where it has one.</summary>
    public string? Title => Motion switch { Clip clip => clip.Name, PairPart part => part.Pair.Name, _ => null };

    public string Label =>
        (States.Count > 0 ? string.Join(" / ", States) : Title) + (Setting is var (name, value) ? $" [{name} = {value}]" : "");

    /// <summary>
    /// What the two fighters' states play, then the content's other clips, as far as a name matches a regular expression.
    /// </summary>
    public static List<Subject> Matching(string pattern)
    {
        var played = Enum.GetValues<Corner>().SelectMany(corner => AnimatorOf(corner).Layers[0].AllForms)
            .GroupBy(state => KeyOf(state.Motion)).ToList();
        IEnumerable<Subject> subjects = played
            .Select(group => new Subject(group.First().Motion, [.. group.Select(state => state.Name).Distinct()]))
            .SelectMany(subject => SettingsOf(subject.Motion).Select(setting => subject with { Setting = setting }).Prepend(subject))
            .Concat(LooseMotions().Where(motion => !played.Exists(group => group.Key == KeyOf(motion)))
                .Select(motion => new Subject(motion, [])));

        var regex = new Regex(pattern, RegexOptions.IgnoreCase);
        return [.. subjects.Where(subject => subject.States.Append(subject.Title ?? subject.Label).Any(regex.IsMatch))];
    }

    /// <summary>A fighter's animator, outside any scene.</summary>
    public static Animator AnimatorOf(Corner corner)
    {
        var root = new SceneObject(corner.ToString());
        Skeleton.AddTo(root);
        return Repertoires.Equip(root, corner).Animator;
    }

    /// <summary>Both sides of a pair are one subject.</summary>
    private static object KeyOf(Motion motion) => motion is PairPart part ? part.Pair.Keys : motion;

    private static IEnumerable<(string, float)> SettingsOf(Motion motion) => motion is PairPart part
        ? part.Pair.Leanings.Select(leaning => (leaning.Parameter, leaning.Sign))
        : motion.Parameters.Distinct()
            .SelectMany(name => name is Names.Advance or Names.Circle ? [(name, 1), (name, -1)] : new[] { (name, 1f) });

    private static IEnumerable<Motion> LooseMotions() => typeof(Clip).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.FieldType == typeof(Clip) || field.FieldType == typeof(Pair))
        .Select(field => field.GetValue(null) is Pair pair ? new PairPart(pair, Role.Holder) : (Motion)field.GetValue(null)!);
}
