using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using Opponent = ThreeRounds.Game.Opponent.Enemy.EnemyScript;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>Every submission: where it starts from, how it is fought over, and the tap or the escape that ends it.</summary>
internal sealed class SubmissionMoves
{
    private const string Attack = "Arm Bar Attack", KimuraCommand = "Kimura", ArmBarTag = "Arm Bar", TriangleTag = "TriAngle Victim";
    private const string ArmBarLoss = "Submission By Arm Bar KO";
    private const string KimuraCamera = "Kimura attacker SingleLeg Player", WrestlersEscape = "Arm Bar Victim ESC Probability";

    // Seconds in a lock: before anything can end it, before a struggle can be won, and until time is up.
    private const float Settling = 0.5f, ShortestStruggle = 1.3f, LongestStruggle = 3, TimingBarSeconds = 4.4f;

    /// <summary>Seconds for which the timing bar's verdict stays up.</summary>
    private const float VerdictSeconds = 0.7f;

    /// <summary>
    /// A hunter goes for a lock on a player with less health than this, at about one chance in four; a wrestler with more slips out.
    /// </summary>
    private const float WornFill = 0.6f, HuntersChance = 0.25f;

    /// <summary>Any opponent may slip an arm bar before it is on: never with this little health, and most of the time when fresh.</summary>
    private const float SpentFill = 0.35f, FreshMansChance = 0.9f;

    private const float FlyingRange = 1.1f;

    private static readonly Submission ArmBar = new("Arm Bar", ArmBars.Lock, "Arm bar victim Player");
    private static readonly Submission TopKimura = new("Kimura", Kimuras.OnTop, "Side Controll Enemy");
    private static readonly Submission GuardKimura = new("Kimura 2", Kimuras.FromBelow, "Side Controll Enemy");
    private static readonly Submission Triangle = new("TriAngle", Triangles.Lock, "Turn On Camera Top 2");

    private readonly Repertoire moves;
    private readonly Struggle struggle;

    private SubmissionMoves(Repertoire moves) => (this.moves, struggle) = (moves, moves.Root.Add(new Struggle(moves) { Enabled = false }));

    /// <summary>The messages that take the rules' grips off both men.</summary>
    private string[] LetsGo => moves.Pick<string[]>(["IkNull"], ["IkNullEffects", "IkNullEffectsForShoulderPlayer"]);

    public static void Wire(Repertoire moves)
    {
        var submissions = new SubmissionMoves(moves);
        submissions.WireArmBar();
        submissions.WireKimuras();
        if (moves.IsPlayer)
        {
            submissions.WireBeingHunted();
            submissions.WireButtons();
        }
        else submissions.WireHunting();
    }

    private void WireArmBar()
    {
        const string FromTheGuard = "Arm Bar From Guard";
        Move[] entries =
        [
            ArmBarEntry(Attack, ArmBars.FromTheMount).On(Attack, Positions.Mount.Holder.Situation, moves.RivalRests),
            ArmBarEntry(FromTheGuard, ArmBars.FromTheGuard).On(Attack, Positions.ClosedGuard.Held.Situation, moves.RivalRests),
        ];
        foreach (Move entry in entries) entry.Calls(0, nameof(Rules.ArmBarAttack));
        Caught("Arm Bar Victim", ArmBar, ArmBars.FromTheMount).Tagged(ArmBarTag)
            .Does(TryToSlipOut)
            .Or(() => moves.Rival.IsIn(FromTheGuard), new PairPart(ArmBars.FromTheGuard, Role.Held));

        // The bar gives the same trigger to whoever wins it: the holder finishes, and the held man gets out.
        Move holding = Contest(ArmBar, Role.Holder).Tagged(ArmBarTag), held = Contest(ArmBar, Role.Held).Tagged(ArmBarTag);
        AwaitVerdict(holding, ArmBar.Finishing);
        AwaitVerdict(held, ArmBar.Escaping);
        if (moves.IsPlayer) holding.SendsIf(() => !moves.Rival.IsTriggered(Triggers.EscapeArmBar), "Turn On ArmBarScroll QTE");

        Move finishing = Finish(ArmBar).Cues(moves, ArmBar.Tapping).Calls(Lock.Bites, nameof(Rules.IKArmBarAttacker));
        Move tapping = Tap(ArmBar, nameof(Rules.ArmBarKO)), escaping = Escape(ArmBar).Calls(0, nameof(Rules.ArmBarStop));
        Move losing = moves.Add(ArmBar.Broken, ArmBar.Lock.Escape, Role.Holder);
        Submitted(ArmBarLoss, ArmBar);
        if (moves.IsPlayer) return;
        foreach (Move ending in (Move[])[finishing, tapping, escaping, losing]) ending.Calls(VerdictSeconds,
            nameof(Rules.ArmBarScrollBarDisApear));
    }

    private void TryToSlipOut(Animator held)
    {
        float freshness = Scalars.Progress(SpentFill, 1, moves.Fighter.Stats.health.Fill);
        if (!moves.IsPlayer && World.Current.Dice.Chance(FreshMansChance * freshness)) held.Trigger(Triggers.EscapeArmBar);
    }

    private void WireKimuras()
    {
        // The opponent has one command for all his locks.
        string command = moves.Pick(KimuraCommand, Attack);
        Move onTop = Entry("Kimura Attack", TopKimura, Kimuras.FromSideControl)
            .On(command, Positions.SideControl.Holder.Situation, moves.RivalRests)
            .Calls(0, nameof(Rules.KimuraAttack));
        Move below = Entry("Kimura Attack 2", GuardKimura, Kimuras.FromTheGuard)
            .On(command, Positions.ClosedGuard.Held.Situation, moves.RivalRests)
            .Calls(0, nameof(Rules.KimuraAttack2));
        Caught("Kimura Victim", TopKimura, Kimuras.FromSideControl);
        Move caughtBelow = Caught("Kimura Victim 2", GuardKimura, Kimuras.FromTheGuard);
        if (moves.IsPlayer)
        {
            Caught("Kimura Victim Cage", GuardKimura, Kimuras.AgainstTheCage);
            foreach (Move entry in (Move[])[onTop, below]) entry.Sends(KimuraCamera)
                .SendsIf(moves.IsByTheFence, "Kimura attacker Wall Player");
        }
        below.Or(moves.IsByTheFence, new PairPart(Kimuras.AgainstTheCage, Role.Holder));
        caughtBelow.Or(() => moves.Rival.Current().Motion is PairPart { Pair.FenceAt: not null },
            new PairPart(Kimuras.AgainstTheCage, Role.Held));

        Endings(TopKimura, nameof(Rules.KimuraKO), "Submission By Kimura KO");
        Endings(GuardKimura, nameof(Rules.KimuraKO2), "Submission By Kimura KO 2");
        moves.Add(TopKimura.Broken, TopKimura.Lock.Escape, Role.Holder)
            .Or(() => moves.Rival.IsIn(GuardKimura.Escaping), new PairPart(GuardKimura.Lock.Escape, Role.Holder));

        // The rules keep the hand that has the wrist on it, from the moment when the grip is taken.
        onTop.Calls(Kimuras.Gripped, nameof(Rules.IkKimuraAttacker));
        below.Calls(Kimuras.Gripped, nameof(Rules.IkKimuraAttacker2));

        void Endings(Submission kimura, string check, string loss)
        {
            Contest(kimura, Role.Holder);
            Finish(kimura);
            Struggling(kimura, check);
            Escape(kimura).Calls(0, nameof(Rules.KimuraStop));
            Submitted(loss, kimura);
        }
    }

    /// <summary>The two locks that only the opponent knows, and his habit of going for them.</summary>
    private void WireHunting()
    {
        ArmBarEntry("Flying Arm Bar", ArmBars.Flying).Calls(0, nameof(Opponent.FlyingArmBar))
            .Calls(ArmBars.FlyingLands, nameof(Rules.FallAudio))
            .On(Attack, Situation.Ready, PlayerStandsNear).On(Attack, Positions.Clinch.Holder.Situation, moves.RivalRests);

        Entry("TriAngle Attack", Triangle, Triangles.FromTheGuard).On(Attack, Positions.ClosedGuard.Held.Situation, moves.RivalRests)
            .Calls(0, nameof(Opponent.TriangleAttackStart)).Calls(Triangles.FromTheGuard.Length, nameof(Opponent.TakeButtonTurnOn));
        Contest(Triangle, Role.Holder);
        Finish(Triangle).Calls(0, nameof(Opponent.TakeButtonTurnOff));
        moves.Add(Triangle.Broken, Triangle.Lock.Escape, Role.Holder).Calls(0, nameof(Opponent.TakeButtonTurnOff));

        foreach (Place place in (Place[])[Positions.Mount.Holder, Positions.SideControl.Holder, Positions.ClosedGuard.Held,
            Positions.Clinch.Holder])
        {
            moves[place.State].SendsIf(SmellsBlood, "Arm Bar Attack Probability");
        }

        bool SmellsBlood() => moves.Fighter.Rival.Stats.health.Fill < WornFill && World.Current.Dice.Chance(HuntersChance);

        bool PlayerStandsNear() => moves.Distance < FlyingRange && !moves.Fighter.Rival.isKO && !moves.Rival.HasTag(Tags.Floored)
            && moves.Rival.Current().Motion is not PairPart && !moves.Poser.Partner!.IsLoose;
    }

    private void WireBeingHunted()
    {
        Caught("Flying Arm Bar Victim", ArmBar, ArmBars.Flying).Tagged(ArmBarTag);
        Caught(TriangleTag, Triangle, Triangles.FromTheGuard).Tagged(TriangleTag)
            .On("TriAngleVictimTrigger", Positions.ClosedGuard.Holder.Situation, priority: 5)
            .Calls(0, nameof(Rules.LerpingBackStart)).Calls(Triangles.FromTheGuard.Length, nameof(Rules.LerpingBackEnd));

        // A player who has learnt the arm bar knows the way out of the triangle too, and his dodge takes it.
        Move held = Struggling(Triangle, nameof(Rules.ArmBarKO)).Tagged(TriangleTag);
        foreach (string dodge in (string[])[Triggers.SlipBack, Triggers.SlipLeft, Triggers.SlipRight]) held.Leads(Triangle.Escaping, dodge,
            () => Knows(Skill.ArmBar));
        Escape(Triangle).Cues(moves, Triangle.Broken);
        moves[ArmBarLoss].Or(() => moves.Own.IsIn(Triangle.Tapping), new PairPart(Triangle.Lock.Finish, Role.Held, Lock.Tapped));
    }

    private void WireButtons()
    {
        Stay mounted = new(moves, Positions.Mount, Role.Holder), inGuard = new(moves, Positions.ClosedGuard, Role.Held);
        mounted.Began += () => Manager.Instance.armBarButton.Active = Knows(Skill.ArmBar);
        mounted.Ended += () => Manager.Instance.armBarButton.Active = false;
        inGuard.While("Scramble & Arm Bar Button apear", "Scramble  & Arm Bar Button Disapear");
        foreach (Stay stay in (Stay[])[inGuard, new(moves, Positions.SideControl, Role.Holder)]) stay.While("Kimura Button Apear",
            "Kimura Button Disapear");
    }

    private static bool Knows(Skill skill) => SaveManager.Instance.IsTrailOwned((int)skill);

    /// <summary>The holder's way into a lock.</summary>
    private Move Entry(string name, Submission submission, Pair pair) => Cleared(moves.Add(name, pair, Role.Holder))
        .Sends(Names.PayStamina, "AngryFaceBlendShapes").EndsIn(submission.Contested(Role.Holder));

    /// <summary>The held man's way into a lock.</summary>
    private Move Caught(string name, Submission submission, Pair pair)
    {
        Move caught = Cleared(moves.Add(name, pair, Role.Held)).EndsIn(submission.Contested(Role.Held));
        return moves.IsPlayer
            ? caught.Sends(submission.HeldCamera)
            : caught.SendsIf(() => moves.Fighter.Stats.health.Fill > WornFill, WrestlersEscape);
    }

    /// <summary>Nothing of the position before, or of an earlier lock, is left.</summary>
    private Move Cleared(Move move) => move.Does(animator => animator.ResetTrigger(Triggers.EscapeArmBar))
        .Sends(moves.Pick(Release.Buttons, []));

    private Move ArmBarEntry(string name, Pair pair)
    {
        Move entry = Entry(name, ArmBar, pair).Tagged(ArmBarTag);
        return moves.IsPlayer ? entry.Sends("Arm bar attacker Player") : entry.Calls(pair.Length, nameof(Rules.ArmBarScrollBarApear));
    }

    private Move Contest(Submission submission, Role role) => moves.Add(submission.Contested(role), submission.Lock.Contest, role)
        .Leads("Fast get up", when: () => moves.Rival.Current().Motion is not PairPart);

    /// <summary>The opponent also watches the time, for a player who never stops the bar has lost it.</summary>
    private void AwaitVerdict(Move contest, string ending)
    {
        contest.Then(state => state.Transitions.Add(new(ending)
        {
            Trigger = Triggers.EscapeArmBar,
            After = Settling / state.Motion.Length
        }));
        if (moves.IsPlayer) return;
        string late = $"{contest.Name} Late";
        contest.Leads(late, after: TimingBarSeconds, priority: -1);
        moves.Add(late, ArmBar.Lock.Contest, ending == ArmBar.Finishing ? Role.Holder : Role.Held).Tagged(ArmBarTag)
            .Calls(0, nameof(Opponent.ArmBarLateTimeEventESCcheck), nameof(Rules.ArmBarScrollBarDisApear))
            .Leads(ending, Triggers.EscapeArmBar);
    }

    /// <summary>The held man's side of a lock that a <see cref="Struggle"/> decides, up to his tap.</summary>
    private Move Struggling(Submission submission, string check)
    {
        Tap(submission, check).Cues(moves, submission.Finishing);
        return Contest(submission, Role.Held).Does(_ => SetStruggling(true), _ => SetStruggling(false))
            .Leads(submission.Escaping, when: () => struggle.IsWon || moves.Own.IsTriggered(Triggers.EscapeArmBar), after: ShortestStruggle)
            .Leads(submission.Tapping, after: LongestStruggle, priority: 0);
    }

    private void SetStruggling(bool on)
    {
        if (on) struggle.Begin();
        else struggle.Enabled = false;
        if (moves.IsPlayer) Manager.Instance.getUpHalfGuardVictim.Active = on;
    }

    private Move Finish(Submission submission) => moves.Add(submission.Finishing, submission.Lock.Finish, Role.Holder)
        .Sends("AngryFaceBlendShapes").EndsIn("Win Fight Animation");

    private Move Tap(Submission submission, string check)
    {
        Move tap = moves.Add(submission.Tapping, submission.Lock.Finish, Role.Held).Sends("BodyDamageFaceBlendShapes")
            .Calls(Lock.Tapped, check);
        return submission == Triangle ? tap : tap.Calls(Lock.Bites, nameof(Rules.BoneCrackAudio));
    }

    private Move Escape(Submission submission) => moves.Add(submission.Escaping, submission.Lock.Escape, Role.Held).Sends(LetsGo)
        .Says(moves, byPlayer: $"You slip out of the {submission.Name.ToLowerInvariant()}",
            byOpponent: $"He slips out of your {submission.Name.ToLowerInvariant()}");

    private void Submitted(string name, Submission submission) =>
        moves.Add(name, submission.Lock.Finish, Role.Held, Lock.Tapped)
            .Tagged(Tags.KnockedOut, Faces.Conscious).EndsIn(null).Sends(LetsGo);

    /// <summary>A lock with the names of its states, and the message for the view of a player who is caught in it.</summary>
    private sealed record Submission(string Name, Lock Lock, string HeldCamera)
    {
        public string Finishing { get; } = $"{Name} Attacker Finish";

        public string Broken { get; } = $"{Name} Attacker Fall";

        public string Tapping { get; } = $"{Name} Victim Tap";

        public string Escaping { get; } = $"{Name} Victim Escape";

        public string Contested(Role role) => role == Role.Holder ? $"{Name} Attacker Loop" : $"{Name} Victim Loop";
    }
}
