using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using Check = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Where a blow lands: the face from the front, the jaw from the side, the chin from below, and so on down.</summary>
public enum BodyPart { Face, Jaw, Chin, Ribs, Belly, Leg, Forearms }

/// <summary>
/// What one kind of blow costs a man, however he stands or lies. It travels <paramref name="Toward"/> his own left or right.
/// </summary>
public sealed record Injury(BodyPart Part, Side Toward, string Damage, string KnockOutCheck)
{
    internal const string Thud = "MiddleKickSOUND";

    private const string JabDamage = "JabDamage", HookDamage = "HookDamage", OverhandDamage = "OverHandDamage";
    private const string SwingDamage = "MavashaHandDamage", SuperSwingDamage = "MavashaHandDamageSuperAttack";
    private const string BodyPunchDamage = "BodyDamageByHooks", BodyKickDamage = "BodyDamageByMiddleKick";
    private const string ThrustDamage = "BodyDamageByFrontKick", SuperBodyDamage = "BodyDamageByHookSuperAttack";
    private const string Winded = "BodyDamageFaceBlendShapes", Angry = "AngryFaceBlendShapes";

    public static readonly Injury Uppercut = Central(BodyPart.Chin, HookDamage, nameof(Check.KoHeadFromUpperCut));
    public static readonly Injury RisingKick = Uppercut with { Damage = SwingDamage };
    public static readonly Injury AxeKick =
        Central(BodyPart.Face, SuperSwingDamage, nameof(Check.KoHeadPuppetKill)).TwiceToPlayer(SwingDamage);

    public static readonly Injury BodyJab =
        Central(BodyPart.Belly, BodyPunchDamage, nameof(Check.KoMiddle)) with { PlayersCheck = nameof(Check.KoMiddleByJabs) };
    public static readonly Injury Knee = Central(BodyPart.Belly, BodyKickDamage, nameof(Check.KoMiddle2));
    public static readonly Injury FlyingKnee = Knee with { Damage = SuperBodyDamage };

    /// <summary>The player's controller plays no sound of its own for this one.</summary>
    public static readonly Injury FrontKick =
        Central(BodyPart.Belly, ThrustDamage, nameof(Check.KoMiddle)) with { PlayersDamage = [ThrustDamage, Thud] };

    public static readonly Injury SuperFrontKick = FrontKick with { Damage = SuperBodyDamage, PlayersDamage = [SuperBodyDamage, Thud] };

    /// <summary>The messages that stand for <see cref="Damage"/> when it is the player who is hit, where his rules differ.</summary>
    public string[]? PlayersDamage { get; init; }

    public string? PlayersCheck { get; init; }

    /// <summary>The messages that pull his face and mark his skin. A blow that travels to his left has landed on his right.</summary>
    internal string[] Marks => (Part, Toward) switch
    {
        (BodyPart.Face, _) => ["JabBlendShapes", BlackEye],
        (BodyPart.Jaw, Side.Left) => ["HookFromLeftBlendShapes", BlackEye],
        (BodyPart.Jaw, _) => ["HookFromRightBlendShapes", BlackEye],
        (BodyPart.Chin, _) => ["UppercutBlendShapes"],
        (BodyPart.Ribs, Side.Left) => [Winded, "Right Body Damage Hematoma"],
        (BodyPart.Ribs, _) => [Winded, "Left Body Damage Hematoma"],
        (BodyPart.Belly, _) => [Winded],
        (BodyPart.Leg, _) => [Angry, "Left Leg Damage Hematoma"],
        _ => [Angry],
    };

    private string BlackEye => Toward == Side.Left ? "Right Fingal Damage" : "Left Fingal Damage";

    public static Injury Jab(Side toward) =>
        new(BodyPart.Face, toward, JabDamage, toward == Side.Left ? nameof(Check.KoHeadFromJabLeft) : nameof(Check.KoHeadFromJabRight));

    public static Injury SuperJab(Side toward) => (Jab(toward) with { Damage = "JabDamageSuperAttack" }).TwiceToPlayer(JabDamage);

    public static Injury Hook(Side toward) =>
        new(BodyPart.Jaw, toward, HookDamage, toward == Side.Left ? nameof(Check.KoHeadFromHookLeft) : nameof(Check.KoHeadFromHookRight));

    public static Injury Overhand(Side toward) => Hook(toward) with { Damage = OverhandDamage };

    public static Injury HighKick(Side toward) =>
        new(BodyPart.Jaw, toward, SwingDamage, toward == Side.Left ? nameof(Check.KoHeadFromLeft) : nameof(Check.KoHeadFromRight));

    public static Injury BackFist(Side toward) => HighKick(toward) with { Damage = OverhandDamage };

    public static Injury SuperKick(Side toward) => (HighKick(toward) with { Damage = SuperSwingDamage }).TwiceToPlayer(SwingDamage);

    public static Injury ThroughTheBlock(Side toward) => HighKick(toward) with { Part = BodyPart.Forearms, Damage = "SmallJabDamage" };

    public static Injury BodyHook(Side toward) => new(BodyPart.Ribs, toward, BodyPunchDamage, nameof(Check.KoMiddle));

    public static Injury SuperBodyHook(Side toward) => BodyHook(toward) with { Damage = SuperBodyDamage };

    public static Injury MiddleKick(Side toward) => BodyHook(toward) with { Damage = BodyKickDamage };

    public static Injury LowKick(Side toward) => new(BodyPart.Leg, toward, "LowKickDamage", nameof(Check.KoLowKick));

    public static Injury Stomp(Side toward) => LowKick(toward) with { Damage = "Stomp Damage" };

    private static Injury Central(BodyPart part, string damage, string check) => new(part, Side.Right, damage, check);

    /// <summary>The player's rules know no super attack to the head, so he takes the plain blow twice.</summary>
    private Injury TwiceToPlayer(string plainDamage) => this with { PlayersDamage = [plainDamage, plainDamage] };
}

/// <summary>Ties an injury to a state.</summary>
public static class Injuries
{
    /// <summary>Seconds until the knock-out check: time for the blow to set him moving, so that a limp body flies the right way.</summary>
    private const float CheckDelay = 0.04f;

    /// <summary>A blow beats whatever he was about to do.</summary>
    private const int BlowPriority = 20;

    /// <summary>For a few blows the rules only set a trigger. The state answers it whether he stands, sits or lies.</summary>
    public static Move Answers(this Move move, string trigger) => move.On(trigger, Situation.Upright, priority: BlowPriority)
        .On(trigger, Situation.Floored, priority: BlowPriority).On(trigger, Floor.Seated, priority: BlowPriority);

    /// <summary>On entry he takes the damage, pulls a face and bruises; then it is checked whether the blow has finished him.</summary>
    public static Move Suffers(this Move move, Repertoire moves, Injury injury) => move
        .Sends(moves.Pick(injury.PlayersDamage, null) ?? [injury.Damage]).Sends(injury.Marks)
        .Calls(CheckDelay, moves.Pick(injury.PlayersCheck, null) ?? injury.KnockOutCheck);
}
