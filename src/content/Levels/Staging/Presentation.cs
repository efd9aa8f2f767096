/*
 * Builds a set that plays out a fight's result once it is switched on; FightScene makes one for
 * either winner. AddTo places three actors, a camera move and a canvas, then a script that drives
 * Ringside, the faces and the rewards. The script shares its times with the clips in Verdicts, so
 * the banner and the rewards keep pace with the referee's arm. Its last step leaves the scene.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels.Cameras;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>The end of every fight: the referee raises the winner's hand, a win is paid, and the way leads back to the map.</summary>
internal static class Presentation
{
    /// <summary>
    /// Outlasts the winner's clip, whose last key is at 5.2. The camera move takes as long, so it
    /// ends as the scene is left.
    /// </summary>
    private const float Seconds = 5.6f;

    public static SceneObject AddTo(SceneObject scene, Bill bill, Ringside ringside, bool playerWins)
    {
        SceneObject set = scene.AddSet(playerWins ? "Player's presentation" : "Opponent's presentation");

        // The player stays on the left of the picture, which is the referee's right.
        set.AddActor(Cast.Referee, Marks.Referee, Sided(Verdicts.Referee));
        // Both fighters are passed as functions, because this set is built before the player is
        // spawned.
        Figure player = AddFighter(bill.Player, Verdicts.Gap, playerWins).StandingInFor(() => PlayerScript.Instance);
        Figure opponent = AddFighter(bill.Opponent, -Verdicts.Gap, !playerWins).StandingInFor(() => EnemyScript.Instance);
        (Figure winner, Figure loser) = playerWins ? (player, opponent) : (opponent, player);
        float side = playerWins ? 1 : -1;
        // The sign of side mirrors the shot: the yaw runs from -10 to 8 when the player wins and
        // from 10 to -8 when he loses, ending nearer the winner.
        Orbit wide = new(new(0, 1.05f, 0), -10 * side, 6, 4.8f), close = new(new(0.15f * side, 1.35f, 0), 8 * side, -4, 3.3f);
        set.AddShot(Marks.Referee, wide, close, Seconds);

        SceneObject canvas = set.AddCanvas("Result", Stagecraft.CaptionOrder);
        Text method = canvas.AddArea("Method", Place.TopLeft(64, 48, 420, 44)).SlidingIn().AddHeading("", Place.Fill);
        SceneObject rewards = AddRewards(canvas, bill.Level);
        set.AddScript(
            (0, ringside.BeginCutscene),
            (0, () => method.Value = Method(loser: playerWins ? EnemyScript.Instance : PlayerScript.Instance)),
            (Verdicts.Announced, () => ringside.Announce(playerWins)),
            (Verdicts.Announced, () => loser.Show(Expression.Winded, 0.3f)),
            (Verdicts.Raised, () => winner.Show(Expression.Shout)),
            (Verdicts.Raised, () => rewards.Active = playerWins),
            (Seconds - 1.5f, () => winner.Show(Expression.Grin)),
            (Seconds, playerWins ? () => PlayerScript.Instance.WinFightAnimatorEvent() : () => LevelChangerFade.Instance.FadeToLevel()));
        return set;

        // Verdicts puts the winner on the referee's right, but the opponent stands on the left, so
        // his win needs the clips mirrored.
        Clip Sided(Clip clip) => playerWins ? clip : clip.Mirrored;

        Figure AddFighter(Contender man, float right, bool wins) =>
            set.AddActor(man.Look, Marks.Referee.Moved(right), Sided(wins ? Verdicts.Winner : Verdicts.Loser));
    }

    /// <summary>
    /// Must be asked when the script runs, since it reads the loser's state at the end of the
    /// fight.
    /// </summary>
    private static string Method(FighterController loser) =>
        Endings.For(loser) switch { Ending.Decision => "Decision", Ending.Submission => "Submission", _ => "Knock-out" };

    /// <summary>
    /// Stays off until the script reaches Raised, and after a loss it is left off.
    /// </summary>
    private static SceneObject AddRewards(SceneObject canvas, Level level)
    {
        SceneObject rewards = canvas.AddArea("Rewards", Place.TopLeft(64, 108, 150, 92)).SlidingIn();
        Text coins = rewards.AddCounter("Coins", Place.TopBand(0, 42), Icons.Coin);
        coins.Owner.Add(new GoldTextEqual { textGold = coins });
        rewards.AddCounter("Experience", Place.BottomBand(0, 42), Icons.Star, Palette.Gold).Value = $"{level.Experience} XP";
        rewards.Active = false;
        return rewards;
    }
}
