using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Levels.Cameras;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>Stands between rules and cut scenes: it rings the bell, holds the opponent back and hands the picture over.</summary>
internal sealed class Ringside(FightCameras cameras, Crowd crowd, SoundSource bell)
{
    private const float Expectant = 0.6f, Ecstatic = 1;

    private static PlayerScript Player => PlayerScript.Instance;

    private static EnemyScript Opponent => EnemyScript.Instance;

    private static Text LossBanner => Player.looseFightBanner.Get<Text>();

    /// <summary>Stand-ins take the fighters' place.</summary>
    public void BeginCutscene()
    {
        LetOpponentFight(false);
        Player.MeshRenderOnCharactersDisApear1();
        Opponent.DisEnableRoundIsUp();
        cameras.Leave();
        crowd.Excite(Expectant);
    }

    public void EndCutscene()
    {
        Opponent.EnableRenderOnCothChar();
        Player.ParterExitEvent();
        cameras.Return();
    }

    /// <summary>However the bell found them, they start the next round on their feet and face to face.</summary>
    public void SendFightersToTheirMarks()
    {
        Player.puppetP.Pin();
        Opponent.puppetP.Pin();
        Opponent.EnableSittingDollOfPlayer();
        (Player.Owner.Rotation, Opponent.Owner.Rotation) = (Marks.Player.Rotation, Marks.Opponent.Rotation);
    }

    /// <summary>The rules start the first round's clock by themselves.</summary>
    public void OpenRound()
    {
        bell.PlayOnce(FightSounds.OpeningBell);
        crowd.Excite(Expectant);
        Opponent.TurnOnGuiPanelAndButtons();
        Opponent.CutSceneOfEnemyEndBehaviour.Active = false;
        LetOpponentFight(true);
    }

    public void OpenLaterRound()
    {
        Opponent.EnableCanvas();
        Opponent.EnableStartAnimations();
        Opponent.EnableTimerTrue();
        Player.Run(Player.RoundTextsDisApear2());
        OpenRound();
    }

    public void CloseRound()
    {
        StopTheFight(Expectant);
        Player.roundIsUp.Active = true;
    }

    public void CallKnockOut()
    {
        StopTheFight(Ecstatic);
        Player.timerText.Enabled = Player.AbleToInput = false;
    }

    /// <summary>Clears the picture of whatever the knock-out has left on it.</summary>
    public void BeginReplay()
    {
        cameras.Leave();
        Player.Canvas.Active = Opponent.Canvas.Active = LossBanner.Enabled = false;
    }

    public void Announce(bool playerWins)
    {
        crowd.Excite(Ecstatic);
        if (playerWins) Opponent.winFightBanner.Active = true;
        else LossBanner.Enabled = true;
    }

    private static void LetOpponentFight(bool fights)
    {
        Opponent.Owner.Find<BehaviourTree>()?.Enabled = fights;
        Opponent.Animator.Set(FighterController.ForwardInput, 0f);
        Opponent.Animator.Set(FighterController.SidewaysInput, 0f);
    }

    private void StopTheFight(float excitement)
    {
        bell.PlayOnce(FightSounds.ClosingBell);
        crowd.Excite(excitement);
        LetOpponentFight(false);
    }
}
