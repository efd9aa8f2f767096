using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>Slips, lunges and the jump.</summary>
internal static class DodgeMoves
{
    /// <summary>What the gamepad charges. A swipe or a task names no cost, and would pay that of the move before.</summary>
    private const float SlipCost = 2, LungeCost = 5;

    /// <summary>Seconds before a dodge's end from which a counter may start.</summary>
    private const float Counter = 0.2f;

    private const string WeaveLeft = "Weave to the left", WeaveRight = "Weave to the right";

    public static void Wire(Repertoire moves)
    {
        Slip(moves, Triggers.SlipBack, Slips.Pull, "New Trigger 3");
        Slip(moves, Triggers.SlipDown, Slips.Duck, "New Trigger 4");
        Slip(moves, Triggers.SlipLeft, Slips.ToLeft, "New Trigger 5");
        Slip(moves, Triggers.SlipRight, Slips.ToRight, "New Trigger 6");
        Lunge(moves, Triggers.LungeBack, Steps.LungeBack, "New Trigger 7", Triggers.SlipBack);
        Lunge(moves, Triggers.LungeLeft, Steps.LungeLeft, "New Trigger 8", Triggers.SlipLeft);
        Lunge(moves, Triggers.LungeRight, Steps.LungeRight, "New Trigger 9", Triggers.SlipRight);

        if (moves.IsPlayer) WirePlayer(moves);
        else WireOpponent(moves);
    }

    private static void WirePlayer(Repertoire moves)
    {
        Dodge(moves, "Jump", Steps.Jump).On("JUMP").Tagged("jumping").Sends(Names.PayStamina);

        // With the skill he gets under a hook by himself. Without it, a sideways slip that meets one becomes the same weave.
        Dodge(moves, WeaveLeft, Slips.WeaveLeft).On("Uklon v Levo 1", Situation.Idle, priority: -1)
            .Sends("EnemyRotationZero", "EnemyRotationFive2");
        Dodge(moves, WeaveRight, Slips.WeaveRight).On("Uklon v Pravo 1", Situation.Idle, priority: -1)
            .Sends("EnemyRotationZero", "EnemyRotationFive2");
        foreach (string slip in (string[])[Triggers.SlipLeft, Triggers.SlipRight])
        {
            moves[slip].Leads(WeaveLeft, "Uklon v Levo").Leads(WeaveRight, "Uklon v Pravo");
        }
    }

    /// <summary>The player's punches fade him into these when their roll says so.</summary>
    private static void WireOpponent(Repertoire moves)
    {
        Dodge(moves, "Come Over System Left", Slips.DipLeft).Sends("PlayerRotationZero", "PlayerRotationFive")
            .SendsOnExit("PlayerRotationNormal");
        Dodge(moves, "Come Over System Right", Slips.DipRight).Sends("PlayerRotationZero", "PlayerRotationFive")
            .SendsOnExit("PlayerRotationNormal");
    }

    private static void Slip(Repertoire moves, string trigger, Clip clip, string arrow)
    {
        Move slip = Asked(moves, trigger, clip, SlipCost);
        if (moves.IsPlayer) slip.On(arrow);
    }

    /// <summary>For a moment the other man goes on facing the place that was left.</summary>
    private static void Lunge(Repertoire moves, string trigger, Clip clip, string arrowTwice, string slip)
    {
        Move lunge = Asked(moves, trigger, clip, LungeCost);
        if (moves.IsPlayer)
        {
            lunge.On(arrowTwice).Sends("EnemyRotationZero", "EnemyRotationFive");
            moves[slip].Leads(trigger, arrowTwice, priority: 2);
        }
        else
        {
            lunge.Sends("PlayerRotationZero", "PlayerRotationFive2").SendsOnExit("PlayerRotationNormal");
        }
    }

    private static Move Asked(Repertoire moves, string trigger, Clip clip, float cost) => Dodge(moves, trigger, clip)
        .On(trigger, priority: moves.Pick(0, 2))
        .Does(_ => moves.Fighter.Stats.operatorSubStracttor = cost).Sends(Names.PayStamina, Names.ForgetPresses);

    private static Move Dodge(Repertoire moves, string name, Clip clip) => moves.Add(name, clip)
        .Tagged(StrikeAim.Evading).FadesIn(0.05f).Is(Situation.Upright).Is(Situation.Ready, from: -Counter);
}
