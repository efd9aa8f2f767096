using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>The break between two rounds: a look at each man on his stool.</summary>
internal static class Rest
{
    /// <summary>
    /// Seconds that a corner is on screen, so the break lasts 2 * 2.8 = 5.6, and metres from the
    /// corner post towards the centre.
    /// </summary>
    private const float ShotSeconds = 2.8f, StoolFromPost = 0.62f;

    /// <summary>
    /// The pelvis follows the stool's height, but the feet, and the hands in both clips, are set by
    /// their own numbers and must be matched by hand if the seat changes.
    /// </summary>
    private static readonly Pose Seated = Standing.PelvisAt(0, Stool.SeatHeight + 0.11f, -0.02f)
        .LeftFoot(-0.36f, 0.52f, -24).RightFoot(0.36f, 0.48f, 26);

    /// <summary>Forearms on the thighs, head hanging.</summary>
    public static readonly Clip Hunched = Panting("hunched on the stool", Seated.Hips(0, 14).Chest(0, 36).Head(0, 16)
        .Post(Left, V(-0.1f, 0.66f, 0.5f), elbow: V(-1, -0.6f, -0.5f), roll: 30, open: 0.3f)
        .Post(Right, V(0.11f, 0.64f, 0.48f), elbow: V(1, -0.6f, -0.5f), roll: 30, open: 0.3f));

    /// <summary>Hands on the knees, chest open.</summary>
    public static readonly Clip Upright = Panting("upright on the stool", Seated.Hips(0, -6).Chest(0, 8).Head(0, -2)
        .Post(Left, V(-0.27f, 0.65f, 0.31f), elbow: V(-1, 0, -0.6f), roll: 70, open: 0.6f)
        .Post(Right, V(0.27f, 0.65f, 0.3f), elbow: V(1, 0, -0.6f), roll: 70, open: 0.6f));

    public static SceneObject AddTo(SceneObject scene, Bill bill, Ringside ringside, int nextRound)
    {
        // The men swap manners between breaks: before round 2 the player sits upright and the
        // opponent hunched, before round 3 the reverse.
        SceneObject rest = scene.AddSet($"Rest before round {nextRound}");
        (Clip playerSits, Clip opponentSits) = nextRound % 2 == 0 ? (Upright, Hunched) : (Hunched, Upright);
        SceneObject player = AddCorner(bill.Player, () => PlayerScript.Instance, Cage.BlueCorner, playerSits, Plates.Blue, side: -1);
        SceneObject opponent = AddCorner(bill.Opponent, () => EnemyScript.Instance, Cage.RedCorner, opponentSits, Plates.Red, side: 1);
        // AddSet leaves both corners off, so the first must be on beforehand to appear together
        // with the break.
        player.Active = true;
        // The fighters are sent to their marks while the second corner is on screen, well before
        // EndCutscene shows them again, so the move is not seen.
        rest.AddScript(
            (0, ringside.BeginCutscene),
            (ShotSeconds, () => (player.Active, opponent.Active) = (false, true)),
            (ShotSeconds, ringside.SendFightersToTheirMarks),
            (2 * ShotSeconds, () => opponent.Active = false),
            (2 * ShotSeconds, ringside.EndCutscene),
            (2 * ShotSeconds, ringside.OpenLaterRound));
        return rest;

        SceneObject AddCorner(Contender man, Func<FighterController> fighter, Vector3 post, Clip sitting, Shape plate, float side)
        {
            SceneObject set = rest.AddSet(man.Name);
            Frame seat = Marks.FacingCentre(post).Moved(ahead: StoolFromPost);
            Stool.AddTo(set).LocalFrame = seat;
            set.AddActor(man.Look, seat, sitting).StandingInFor(fighter).Show(Expression.Winded, 0.4f);
            // The move is given 3.8 seconds but the corner is shown for 2.8, so the picture cuts
            // away while the camera is still moving.
            set.AddShot(seat, new(new(0, 0.72f, 0.2f), 32 * side, 8, 3), new(new(0, 0.85f, 0.2f), 14 * side, 2, 2.2f), ShotSeconds + 1);
            set.AddCaption(man.Name, $"Round {nextRound} is next", plate);
            return set;
        }
    }

    /// <summary>
    /// The last key repeats the first pose, so the loop closes without a jump; one breath takes
    /// 1.15 seconds.
    /// </summary>
    private static Clip Panting(string name, Pose pose) =>
        Loop(name, Key(0, pose), Key(0.5f, pose.Curl(-6).Nod(-3).Sink(-0.008f), Ease.Settle), Key(1.15f, pose, Ease.Settle));
}
