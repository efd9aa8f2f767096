using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>
/// Raising and dropping the blocks. The triggers steer layers that show nothing and only remember which block is wanted, so no press
/// or release is lost on a body that is busy; the body follows as soon as it can.
/// </summary>
internal static class BlockMoves
{
    /// <summary>
    /// Seconds for which the opponent keeps a block that nothing asks for any more, and stays open after one was cut short.
    /// </summary>
    private const float Lingers = 0.45f, StaysOpen = 1.5f;

    /// <summary>The opponent's triggers are set anew in every tick for as long as they hold, and never reset.</summary>
    private const float Fresh = 0.05f;

    public static void Wire(Repertoire moves)
    {
        if (moves.IsPlayer) WirePlayer(moves);
        else WireOpponent(moves);
    }

    /// <summary>He can strike or dodge out of a block, and goes back behind it afterwards.</summary>
    private static void WirePlayer(Repertoire moves)
    {
        Func<bool> low = Button(moves, "Low block button", ["Block Middle", "Block Low"], ["BlockReset Middle", "Block Low End"]);
        Func<bool> high = Button(moves, "High block button", ["Block", "Upper Block", "New Trigger 10"],
            ["BlockReset", "Upper Block End", "New Trigger 11"]);
        moves.WantsToBlock = () => high() || low();
        Block(moves, Names.HighBlock, Blocks.HoldingHigh, Tags.PlayerBlocksHigh, () => high() && !low(), priority: -1).Is(Situation.Ready);
        Block(moves, Names.LowBlock, Blocks.HoldingLow, Tags.PlayerBlocksLow, low, priority: -1).Is(Situation.Ready);
    }

    /// <summary>His tree asks for strikes in every tick, so a block goes before them and holds them off.</summary>
    private static void WireOpponent(Repertoire moves)
    {
        const string None = "Wants no block", High = "Wants a high block", Low = "Wants a low block", Open = "Stays open";
        Transition abort = Way(Open, "Block Abort", 3), highByPad = Way(None, "BlockReset", 1), lowByPad = Way(Low, "Block Middle", 2);
        var wish = new Layer<Values>(new(_ => { }),
            new State(None) { Transitions = [lowByPad, highByPad, Way(High, "Block", 0), Way(Low, "Block Body", 0)] },
            new State(High, new(Lingers)) { Transitions = [abort, lowByPad, highByPad, Way(High, "Block", 0), Transition.AtEnd(None)] },
            new State(Low, new(Lingers))
            {
                Transitions = [abort, lowByPad, Way(None, "BlockReset Middle", 1), Way(Low, "Block Body", 0), Transition.AtEnd(None)],
            },
            new State(Open, new(StaysOpen)) { Transitions = [Transition.AtEnd(None)] });
        moves.AddLayer(wish);
        moves.WantsToBlock = () => wish.Current.Name is High or Low;

        Block(moves, Names.HighBlock, Blocks.HoldingHigh, Tags.OpponentBlocksHigh, () => wish.Current.Name == High, priority: 2)
            .While("BlockAttackTrue", "BlockAttackFalse").While("IkBlock", "IkNullEffects");
        Block(moves, Names.LowBlock, Blocks.HoldingLow, Tags.OpponentBlocksLow, () => wish.Current.Name == Low, priority: 2)
            .While("BlockAttackTrue", "BlockAttackFalse");

        // The player's right leg comes to his left side, unless one of the two stands the other way round.
        Wall("BlockRightMavasha", Blocks.LeftWall, Blocks.RightWall);
        Wall("BlockLeftMavasha", Blocks.RightWall, Blocks.LeftWall);

        static Transition Way(string to, string trigger, int priority) =>
            new(to) { Trigger = trigger, FreshFor = Fresh, Priority = priority };

        void Wall(string trigger, Clip usual, Clip opposite) => moves.Add(trigger, usual)
            .Or(() => moves.Own.Bool(Names.LeftStance) != moves.Rival.Bool(Names.LeftStance), opposite)
            .On(trigger, priority: 3).On(trigger, Situation.Blocking, priority: 3)
            .Tagged(Tags.OpponentBlocksHigh).FadesIn(0.06f).Is(Situation.Upright);
    }

    private static Move Block(Repertoire moves, string name, Motion<Pose> motion, string tag, Func<bool> isWanted, int priority) =>
        moves.Add(name, motion)
            .When(() => isWanted() && !moves.Own.IsIn(name), Situation.Ready, priority)
            .Leads(Names.Idle, when: () => !isWanted(), priority: -2)
            .Tagged(tag).FadesIn(0.12f).Is(Situation.Blocking).Is(Situation.Upright);

    /// <summary>Adds a layer that follows one button, and gives the test of whether that is held.</summary>
    private static Func<bool> Button(Repertoire moves, string name, string[] presses, string[] releases)
    {
        // Each state also uses up the triggers that ask for itself, or they would undo the next change.
        string up = $"{name} up", down = $"{name} down";
        var layer = new Layer<Values>(new(_ => { }),
            new State(up) { Transitions = [.. Ways(down, presses, 1), .. Ways(up, releases, 0)] },
            new State(down) { Transitions = [.. Ways(up, releases, 1), .. Ways(down, presses, 0)] });
        moves.AddLayer(layer);

        // The body's layer steps first, and must not wait a tick for this one.
        Predicate<string> isSet = trigger => moves.Own.IsTriggered(trigger);
        return () => layer.Current.Name == down || Array.Exists(presses, isSet);

        static IEnumerable<Transition> Ways(string to, string[] triggers, int priority) =>
            triggers.Select(trigger => new Transition(to) { Trigger = trigger, Priority = priority });
    }
}
