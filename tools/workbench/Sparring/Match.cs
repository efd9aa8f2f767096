using ThreeRounds.Content;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>
/// How one bout went. Its seconds are those on the round clock, its states are named "fighter: state", and the opponent's attempts are
/// counted by kind.
/// </summary>
public sealed record Outcome(
    int Seed, int Level, bool Won, Ending Ending, int Errors, bool Stuck, float Seconds,
    float HealthLeft, IReadOnlyList<string> States, IReadOnlyDictionary<string, int> Attempts, ulong Hash, string? Loop = null);

/// <summary>
/// One headless bout in a level's real scene, from the walk-in back to the map. A repeater plays the named loop, or else one that the
/// seed picks, each in turn.
/// </summary>
public sealed record Match(int Seed, int Level, BotKind Bot, bool AllSkills, string? Loop = null)
{
    /// <summary>Three whole rounds, with their rests and the presentation, take about seven minutes.</summary>
    private const float LongestSeconds = 9 * 60;

    private const int Everything = -1;

    /// <summary>
    /// <paramref name="report"/> hears of each error and of what is stuck, and <paramref name="narrate"/> of every change of state.
    /// </summary>
    public Outcome Play(Action<string> report, Action<string>? narrate = null)
    {
        using var world = new World(new() { Scenes = Build.Scenes, Seed = Seed, OnLog = Note });

        // With everything bought, each seed takes another fighter, and so another super attack.
        var bought =
            new SaveState { trailOwned = Everything, colorOwned = Everything, activeColor = (int)((uint)Seed % Cast.Players.Count) };
        Loop? loop = Loop is not null ? Sparring.Loop.Named(Loop)
            : Bot == BotKind.Repeater ? Sparring.Loop.All[(int)((uint)Seed % Sparring.Loop.All.Count)] : null;
        if (AllSkills || loop is { Starred: true }) world.Preferences.Set(SaveManager.Key, Helper.Serialize(bought));
        Build.Open(world, Content.Levels.Level.All[Level - 1].SceneName);

        PlayerScript player = PlayerScript.Instance;
        Bot bot = Sparring.Bot.Of(Bot, world, Seed, loop);
        var judge = new Judge(world, player, narrate);
        SceneObject fight = world.Scenes.Current;
        int coins = SaveManager.Instance.state.gold;
        while (world.Scenes.Current == fight && world.Clock.Now < LongestSeconds && judge.Stuck is null)
        {
            judge.Watch();
            bot.Play();
            world.Tick();
        }

        bool isStuck = world.Scenes.Current.Name != SceneNames.Map;
        if (isStuck) report($"{this}: {judge.Stuck ?? "never got back to the map"}; {judge.Standing}");
        return new(
            Seed, Level, SaveManager.Instance.state.gold > coins, judge.Ending, world.Log.ErrorCount, isStuck,
            judge.Seconds, player.igrok.health.Fill, [.. judge.States], judge.Attempts, judge.Hash, loop?.Name);

        void Note(LogEntry entry)
        {
            if (entry.Severity == Severity.Error) report($"{this}: {entry}");
        }
    }

    /// <summary>Follows a bout tick by tick.</summary>
    private sealed class Judge(World world, PlayerScript player, Action<string>? narrate)
    {
        private const float LongestPosition = 45;

        private readonly Corner[] corners = [new("player", player), new("opponent", player.Rival)];

        public HashSet<string> States { get; } = [];

        public Dictionary<string, int> Attempts { get; } = [];

        public float Seconds { get; private set; }

        public Ending Ending { get; private set; } = Ending.Decision;

        public string? Stuck { get; private set; }

        public ulong Hash { get; private set; } = Fingerprint.Empty;

        public string Standing => string.Join(", ", corners.Select(corner =>
            $"{corner.Name} {corner.Fighter.Stats.health.CurrentVal:0} in \"{corner.Fighter.Animator.Current()}\""));

        public void Watch()
        {
            bool isFighting = player.timerText.Enabled && !player.HasLost && !player.Rival.HasLost;
            if (isFighting) Seconds += Clock.TickSeconds;
            foreach (Corner corner in corners)
            {
                FighterController fighter = corner.Fighter;
                Vector3 place = fighter.Owner.Position;
                Hash = Fingerprint.Add(Fingerprint.Add(Fingerprint.Add(Hash, place.X), place.Z), fighter.Stats.health.CurrentVal);
                NoteStates(corner);
                if (fighter.HasLost) Ending = Endings.For(fighter);

                string? position = !isFighting ? null
                    : world.Physics.Enclosure!.NearestWall(place).Distance < 0 ? "out of the cage"
                    : fighter.Animator.Current() is { Motion: PairPart } held ? held.Tags.FirstOrDefault() ?? "held"
                    : fighter.layingOnTheFloor ? "down" : null;
                if (position is null || position != corner.Position) (corner.Position, corner.Since) = (position, Seconds);
                if (Seconds - corner.Since > LongestPosition) Stuck = $"the {corner.Name} stayed in \"{position}\"";
            }
        }

        private void NoteStates(Corner corner)
        {
            for (int i = 0; i < corner.Entries.Length; i++)
            {
                Engine.Animation.Layer layer = corner.Fighter.Animator.Layers[i];
                if (layer.Entries == corner.Entries[i]) continue;
                corner.Entries[i] = layer.Entries;
                States.Add($"{corner.Name}: {layer.Current.Name}");
                if (i != 0) continue;
                narrate?.Invoke($"{world.Clock.Now,6:0.00}  {player.distance:0.00} m  {Standing}");
                if (corner.Fighter != player && Sparring.Attempts.Of(layer.Current, corner.Before) is { } kind)
                {
                    Attempts[kind] = Attempts.GetValueOrDefault(kind) + 1;
                }
                corner.Before = layer.Current.Name;
            }
        }

        private sealed record Corner(string Name, FighterController Fighter)
        {
            public int[] Entries { get; } = new int[Fighter.Animator.Layers.Count];

            public string? Position { get; set; }

            /// <summary>The state on the body's layer before the current one.</summary>
            public string? Before { get; set; }

            public float Since { get; set; }
        }
    }
}

/// <summary>A running FNV-1a hash, by which two runs are told to be the same bit for bit.</summary>
internal static class Fingerprint
{
    public const ulong Empty = 14695981039346656037;

    public static ulong Add(ulong hash, ulong value) => (hash ^ value) * 1099511628211;

    public static ulong Add(ulong hash, float value) => Add(hash, BitConverter.SingleToUInt32Bits(value));
}
