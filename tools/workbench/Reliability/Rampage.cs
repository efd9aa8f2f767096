/*
 * Runs game after game on one data folder until a set number of ticks has been played, and gathers
 * what went wrong. Each tick of the main loop lets either the bot or the monkey act, then moves
 * the world on, and now and then checks for stuck input, heads for the map or quits. EnterScene
 * decides who is in charge whenever a scene loads, and Interrupt takes a fight from the bot and
 * gives it to the monkey. A dead end is thrown from wherever it is noticed, ends that game, and is
 * counted in Run, which starts the next.
 */
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Desktop.Rendering;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Workbench.Sparring;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>What a rampage met with. It counts the visits to each scene, and the ways out of a fight by their moments.</summary>
public sealed class Damage
{
    public int Starts { get; set; }

    public int Errors { get; set; }

    public int DeadEnds { get; set; }

    public SortedDictionary<string, int> Scenes { get; } = [];

    public SortedDictionary<string, int> Interruptions { get; } = [];
}

/// <summary>
/// Lets the monkey loose on the game, which is started again on the same data whenever it quits. Left alone a monkey would never see
/// the end of a fight, so a bot fights until a moment chosen by chance, and the monkey may only pause it before then.
/// </summary>
public sealed class Rampage(int seed, string dataFolder, Action<string> report, Offscreen? eye = null)
{
    private const float LongestStandstill = 3, SecondsToSettle = 2, SecondsToTheMap = 30, LongestFight = 12 * 60;

    /// <summary>The mean seconds from one such event to the next.</summary>
    private const float BetweenChecks = 25, BetweenWaysHome = 60, BetweenExits = 120, BetweenPictures = 4;

    /// <summary>What a player would press to get back to the map, the most urgent first.</summary>
    private static readonly string[] WaysHome = ["Leave fight", "Pause", "Yes", "Skip", "Back", "Play"];

    /// <summary>
    /// The monkey throws these same dice, so one more or one fewer throw anywhere changes all that
    /// follows for a seed.
    /// </summary>
    private readonly Dice dice = new(seed);
    private readonly Damage damage = new();
    private World world = null!;
    private Monkey monkey = null!;
    /// <summary>
    /// Null outside fights, and also in a fight once Interrupt has handed it to the monkey.
    /// </summary>
    private Bot? bot;
    private Moment awaited;
    /// <summary>
    /// Runs on through all the games, unlike the two times below, which are read from the clock of
    /// the current world.
    /// </summary>
    private long ticks;
    private double lastMovement, sceneOpened;

    public Damage Run(float seconds)
    {
        long end = (long)(seconds * Clock.TicksPerSecond);
        while (ticks < end)
        {
            try
            {
                PlayUntilExit(end);
            }
            catch (DeadEnd deadEnd)
            {
                damage.DeadEnds++;
                Report(deadEnd.Message);
            }
            catch (Exception crash)
            {
                damage.Errors++;
                Report($"crashed: {crash}");
                // A game that crashes before its first tick would otherwise use up no time, and
                // Run might never end.
                ticks++;
            }
        }
        return damage;
    }

    private void PlayUntilExit(long end)
    {
        // The first game gets the seed itself, the next the seed plus 1, and so on, so that
        // restarts differ but can be repeated.
        var options = new WorldOptions { Scenes = Build.Scenes, Seed = seed + damage.Starts++, DataFolder = dataFolder, OnLog = Note };
        using World running = world = new(options);
        (monkey, lastMovement) = (new(world, dice), 0);
        // Must come before the first scene is opened, or that scene would be neither counted nor
        // given a bot.
        world.Scenes.Loaded += EnterScene;
        Build.Open(world, dice.Pick(Build.Scenes).Name);

        float busyness = 0;
        while (ticks < end && !world.QuitRequested)
        {
            // Bursts of several events in a tick find the races, and lulls let things run their course.
            if (Every(2)) busyness = dice.Pick([0, 0.03f, 0.1f, 0.3f, 0.9f]);
            // The monkey goes on until a throw fails: a busyness of 0.9 gives nine events in a row
            // on average, 0.3 fewer than one, and 0 none.
            if (bot is not null) Fight(bot, busyness);
            else if (world.Input.IsDrained) while (dice.Chance(busyness)) monkey.Fidget();
            Tick();

            if (Every(BetweenChecks)) CheckForStuckInput();
            if (bot is null && Every(BetweenWaysHome) && !world.IsInDemo()) GoToTheMap();
            if (bot is null && Every(BetweenExits)) world.Quit();
        }
        // Also covers the quit that Interrupt asks for, which is why that method leaves it
        // uncounted. A game that runs out of time in a fight is counted here too.
        if (world.IsInFight()) Count(damage.Interruptions, $"{world.MomentOfFight()}: quit");
    }

    private void EnterScene()
    {
        // A scene outside the numbered list is not counted, and leaves the bot and the awaited
        // moment as they were.
        if (world.Scenes.CurrentIndex < 0) return;
        Count(damage.Scenes, world.IsInFight() ? "Fight" : world.Scenes.Current.Name);
        bot = world.IsInFight() ? Bot.Of(dice.Pick([BotKind.Masher, BotKind.Fighter]), world, dice.Roll(0, int.MaxValue)) : null;
        awaited = dice.Pick(Enum.GetValues<Moment>());
        (monkey.IsTame, sceneOpened) = (bot is not null, world.Clock.UnscaledNow);
    }

    private void Fight(Bot fighter, float busyness)
    {
        // Measured on the unscaled clock, so time spent in the pause menu counts towards the 720
        // seconds.
        if (world.Clock.UnscaledNow - sceneOpened > LongestFight) throw new DeadEnd($"the fight never ends: {world.MomentOfFight()}");
        if (!world.Input.IsDrained) return;
        // At most one event in a tick, and at a quarter of the rate: a busyness of 0.9 gives a
        // chance of 0.225.
        if (dice.Chance(busyness / 4)) monkey.Fidget();
        if (world.IsPaused())
        {
            if (Every(0.3f)) Resume();
        }
        else if (world.MomentOfFight() == awaited && Every(1.5f))
        {
            Interrupt();
        }
        else
        {
            fighter.Play();
        }
    }

    private void Interrupt()
    {
        (bot, monkey.IsTame) = (null, false);
        (string way, Key key) = dice.Pick([("restart", Key.F5), ("leave", Key.Delete), ("quit", Key.None), ("pause", Key.None)]);
        // The world only notes the request, so the keys below are still pressed while it is
        // quitting. PlayUntilExit counts it when the loop ends.
        if (way == "quit") world.Quit();
        else Count(damage.Interruptions, $"{awaited}: {way}");

        // Some hands are still on the first key when they press the second.
        world.Input.Push(InputEvent.KeyDown(Key.Escape));
        Tick(2);
        // In the other half of the cases Escape stays down through the second key, and is let go
        // at the end of the method.
        if (dice.Chance(0.5f)) world.Input.Push(InputEvent.KeyUp(Key.Escape));
        world.Input.Tap(key);
        Tick(dice.Roll(2, 6));
        world.Input.Push(InputEvent.KeyUp(Key.Escape));
    }

    private void Resume()
    {
        // Escape and Start may still be held by the monkey, so they are let go before Escape is
        // tapped as a fresh press.
        world.Input.Push(InputEvent.KeyUp(Key.Escape));
        world.Input.Push(InputEvent.Pad(0, PadButton.Start, down: false));
        world.Input.Tap(Key.Escape);
    }

    private void CheckForStuckInput()
    {
        LetGo();
        // The clock's scale is 0 in the pause menu, so the fight has to go on for anything to
        // settle.
        if (world.IsPaused()) Resume();
        Play(SecondsToSettle);
        if (world.StuckInput() is { } stuck) throw new DeadEnd($"stuck input: {stuck}");

        // LetGo does not remove the pads when it only takes the focus away, so the second one is
        // unplugged here before the opponent is checked.
        world.Input.Push(InputEvent.PadRemoved(1));
        Tick(2);
        if (world.IsOpponentAbandoned()) throw new DeadEnd("the opponent waits for a gamepad that is gone");
    }

    private void GoToTheMap()
    {
        LetGo();
        // The monkey may have left a size such as 1 by 1, at which a control might not be found or
        // hit.
        world.Graphics.ScreenSize = GraphicsSettings.DefaultResolution;
        for (double deadline = world.Clock.UnscaledNow + SecondsToTheMap; world.Scenes.Current.Name != SceneNames.Map;)
        {
            if (world.QuitRequested) return;
            // Each round waits for a fade of one second, so this allows about 30 presses.
            if (world.Clock.UnscaledNow > deadline) throw new DeadEnd("the map cannot be reached");

            // A click beside an open list closes it.
            if (WaysHome.FirstOrDefault(way => world.Ui.FindControl(way) is not null) is { } way) world.Ui.Click(way);
            else if (dice.Chance(0.5f)) world.Input.Click(Vector2.One);
            else world.Input.Tap(Key.Escape);
            Play(Symptoms.FadeSeconds);
        }
    }

    private void LetGo()
    {
        monkey.LetGo();
        while (!world.Input.IsDrained) Tick();
        // One more tick, so that the game has run once with the input queue empty.
        Tick();
    }

    private void Play(float seconds) => Tick((int)(seconds * Clock.TicksPerSecond));

    private void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            world.Tick();
            // The dice are thrown even without an eye, so that drawing pictures does not change
            // what a seed does.
            if (Every(BetweenPictures)) eye?.Draw(world, world.Graphics.ScreenSize.Width, world.Graphics.ScreenSize.Height);
            // The checks below are made about six times a second, and not at every tick.
            if (++ticks % (Clock.TicksPerSecond / 6) != 0) continue;
            // Any check that finds the game moving starts the count again, so only a standstill
            // found at every check for over three seconds is a dead end.
            if (world.Standstill() is not { } standstill) lastMovement = world.Clock.UnscaledNow;
            else if (world.Clock.UnscaledNow - lastMovement > LongestStandstill) throw new DeadEnd(standstill);
        }
    }

    /// <summary>
    /// True at random, once in so many seconds on average and not at fixed intervals. This holds
    /// only where it is asked once a tick.
    /// </summary>
    private bool Every(float seconds) => dice.Chance(Clock.TickSeconds / seconds);

    /// <summary>
    /// The world calls this for each log entry. A logged error counts like a crash, but the game
    /// plays on.
    /// </summary>
    private void Note(LogEntry entry)
    {
        if (entry.Severity != Severity.Error) return;
        damage.Errors++;
        Report($"{entry}");
    }

    /// <summary>
    /// The second is that of the whole run, rounded down, and not of the current game.
    /// </summary>
    private void Report(string what) =>
        report($"Seed {seed}, second {ticks / Clock.TicksPerSecond}, in \"{world.Scenes.Current.Name}\": {what}");

    private static void Count(SortedDictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <summary>
    /// A type of its own lets Run tell a dead end from a crash.
    /// </summary>
    private sealed class DeadEnd(string what) : Exception(what);
}
