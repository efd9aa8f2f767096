using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Workbench.Sparring;

public enum BotKind { Idle, Masher, Fighter, Trader, Repeater }

/// <summary>One of the ten moves on the two swipe pads; no swipe is a tap.</summary>
public readonly record struct PadMove(string Pad, Vector2 Swipe)
{
    public static readonly PadMove Jab = new("Punches", default), Hook = new("Punches", Vector2.UnitX);
    public static readonly PadMove Uppercut = new("Punches", Vector2.UnitY), BodyPunch = new("Punches", -Vector2.UnitY);
    public static readonly PadMove FrontKick = new("Kicks", default), MiddleKick = new("Kicks", Vector2.UnitX);
    public static readonly PadMove HighKick = new("Kicks", Vector2.UnitY), LowKick = new("Kicks", -Vector2.UnitY);
    public static readonly PadMove Dodge = new("Punches", -Vector2.UnitX);

    public static readonly PadMove[] Strikes = [Jab, Hook, Uppercut, BodyPunch, FrontKick, MiddleKick, HighKick, LowKick];
}

/// <summary>Plays the player's side of a loaded fight, with a mouse and a keyboard and nothing else. By itself it does nothing.</summary>
public class Bot(World world, int seed)
{
    private const float SwipePixels = 60;

    private readonly Dictionary<string, SceneObject> controls = [];
    private readonly HashSet<Key> held = [];

    protected Dice Dice { get; } = new(seed);

    protected double Now => world.Clock.Now;

    /// <summary>The buttons that the fight offers only now and then.</summary>
    protected IReadOnlyList<SceneObject> Offers => Control("Situation").Children;

    public static Bot Of(BotKind kind, World world, int seed, Loop? loop = null) => kind switch
    {
        BotKind.Masher => new Masher(world, seed),
        BotKind.Fighter => new FighterBot(world, seed, blocks: true),
        BotKind.Trader => new FighterBot(world, seed, blocks: false),
        BotKind.Repeater => new Repeater(world, seed, loop ?? throw new ArgumentNullException(nameof(loop))),
        _ => new Bot(world, seed),
    };

    /// <summary>Called before every tick of the fight.</summary>
    public virtual void Play() { }

    protected SceneObject Control(string name) => controls.TryGetValue(name, out SceneObject? control)
        ? control
        : controls[name] = world.Scenes.Root.FindBelow(found => found.Name == name && found.FindAbove<Canvas>() is not null)
            ?? throw new InvalidOperationException($"The fight has no control named \"{name}\".");

    protected void Click(SceneObject control)
    {
        if (control.IsLive) world.Input.Click(control.ScreenRect().Centre);
    }

    protected void Throw(PadMove move)
    {
        SceneObject pad = Control(move.Pad);
        if (move.Swipe == default) Click(pad);
        else if (pad.IsLive) world.Input.Swipe(pad.ScreenRect().Centre, move.Swipe * SwipePixels);
    }

    protected void Tap(Key key) => world.Input.Tap(key);

    protected void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key)) world.Input.Push(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Toward the opponent and round him, each -1, 0 or 1.</summary>
    protected void Walk(int forward, int round = 0)
    {
        Hold(Key.D, forward > 0);
        Hold(Key.A, forward < 0);
        Hold(Key.W, round > 0);
        Hold(Key.S, round < 0);
    }
}
