/*
 * Turns held keys into animator bools by way of a table. Each tick walks the rows in order and
 * applies every row that has a held key, so several can act in one tick and the last write to a
 * bool wins. Some changes also book a second one for half a second later. Releasing a key clears
 * nothing by itself: a bool stays set until another change clears it.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;

namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>Drives a creature's animator bools from the keys that are held.</summary>
public sealed class Werewolf : Component
{
    private const float RestAfterSeconds = 0.5f;

    /// <summary>
    /// Static initialisers run in the order they are written, so these arrays must stay above the
    /// changes and rows that spread them.
    /// </summary>
    private static readonly string[] Idles = ["idle", "idle2"], Attacks = ["attack1", "attack2"], Hits = ["hit", "hit2"];
    private static readonly string[] Walks = ["walk", "left", "right"], Runs = ["run", "runleft", "runright"];
    private static readonly string[] Gallops = ["gallop", "gallopleft", "gallopright"], Gaits = [.. Walks, .. Runs, .. Gallops];

    private static readonly Change ToIdle = new("idle", ["howl"]), ToIdle2 = new("idle2", [.. Attacks, .. Hits]);

    /// <summary>A later row overrides an earlier one.</summary>
    private static readonly (Key[] Keys, Change Change)[] Rows =
    [
        ([Key.Digit1, Key.S], new("idle", [.. Idles, "howl", .. Gaits])),
        ([Key.Digit2, Key.Space], new("howl", [.. Idles, .. Gaits], Then: ToIdle)),
        ([Key.Digit3], new("idle2", ["howl", .. Attacks, .. Hits])),
        ([Key.F], new("attack1", [.. Idles, .. Attacks, .. Hits, .. Gaits], Then: ToIdle2)),
        ([Key.R], new("attack2", [.. Idles, .. Attacks, .. Hits, .. Gaits], Then: ToIdle2)),
        ([Key.MouseRight], new("hit", ["idle2", .. Attacks], Then: ToIdle2)),
        ([Key.MouseLeft], new("hit2", ["Hit", "idle2", .. Attacks], Then: ToIdle2)),
        ([Key.UpArrow, Key.Keypad5], new("run", [.. Idles, .. Gaits])),
        ([Key.LeftArrow], new("runleft", [.. Idles, .. Gaits])),
        ([Key.RightArrow], new("runright", [.. Idles, .. Gaits])),
        ([Key.MouseBack], new("die", ["idle2"])),
        ([Key.W, Key.DownArrow], new("walk", [.. Idles, .. Gaits])),
        ([Key.A], new("left", [.. Idles, .. Gaits])),
        ([Key.D], new("right", [.. Idles, .. Gaits])),
        ([Key.Keypad8], new("gallop", [.. Idles, .. Runs, .. Gallops])),
        ([Key.Keypad4], new("gallopleft", [.. Idles, .. Runs, .. Gallops])),
        ([Key.Keypad6], new("gallopright", [.. Idles, .. Runs, .. Gallops])),
    ];

    private Animator werewolf = null!;

    protected override void OnStart() => werewolf = Owner.Get<Animator>();

    protected override void OnTick()
    {
        foreach ((Key[] keys, Change change) in Rows)
        {
            // With Up and W held, the run row sets its bool first, then the walk row clears it and
            // sets walk.
            if (keys.Any(Input.Held)) Apply(change);
        }
    }

    private void Apply(Change change)
    {
        // Many rows list their own bool among the cleared ones, so the clearing has to come before
        // the set.
        foreach (string name in change.Cleared) werewolf.Set(name, false);
        werewolf.Set(change.Set, true);
        if (change.Then is { } rest) After(RestAfterSeconds, () => Apply(rest));
    }

    /// <summary>Clears some bools, then sets one, and may have another change follow.</summary>
    private sealed record Change(string Set, string[] Cleared, Change? Then = null);
}
