using ThreeRounds.Content.Arena;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>The cameras that show the fight itself: the stand-up view, those of the ground fight, and the kill-cam.</summary>
internal sealed class FightCameras
{
    private const float StandUpLens = 52, GroundLens = 42, ReplayLens = 36;

    /// <summary>The kill-cam starts 3 s after the blow, so this much of the replay is the lead-up to it.</summary>
    private const float BlowAt = 3, LeadUp = 1.2f;

    /// <summary>By the recorded seconds left: slow through the blow and the start of the fall, brisk once he is down.</summary>
    private static readonly Curve ReplayPace =
        new((1.3f, 2.4f), (BlowAt - 0.9f, 1), (BlowAt - 0.45f, 0.35f), (BlowAt + 0.3f, 0.3f), (BlowAt + 0.6f, 1));

    private readonly Crane crane = new();
    private readonly SceneObject live, replay;

    public FightCameras(SceneObject scene)
    {
        live = scene.AddChild("Live cameras");
        Main = live.AddChild("Main camera", Camera.MainTag);
        Main.Position = Cage.Centre;
        Camera lens = Main.Add(new Camera { FieldOfView = StandUpLens });
        Main.With(new CameraController2(), new CameraParter { speed = 3 }, new MainOperator(lens, crane));

        replay = scene.AddChild("Kill-cam");
        KillCamera = replay.Add(new KillCamera
        {
            Views = [AddReplayView("Low view", turn: 28, pitch: 2), AddReplayView("Reverse view", turn: 205, pitch: 22)],
            WindowSeconds = BlowAt + LeadUp,
            Pace = ReplayPace,
        });
        Replaying = ReplayFrame.AddTo(replay);
        replay.Add(new EveryTick(() => Replaying.Active = KillCamera.IsReplaying));
    }

    public SceneObject Main { get; }

    public KillCamera KillCamera { get; }

    /// <summary>Is on while the kill-cam plays.</summary>
    public SceneObject Replaying { get; }

    /// <summary>Takes the live cameras off the air, so that none can cut into a replay or a cut scene.</summary>
    public void Leave() => live.Active = false;

    public void Return()
    {
        crane.Cut();
        live.Active = true;
    }

    /// <summary>
    /// Each looks from the side, turned a little so that faces show; the more the two men
    /// cover each other, the steeper it looks down.
    /// </summary>
    public void AddSituationCameras(PlayerScript player)
    {
        player.SingleLegCamera = AddSituation("Takedown", turn: 8, pitch: 14);
        player.HalfGuardAttackerCamera = AddSituation("Half guard, on top", turn: -16, pitch: 20);
        player.HalfGuardVictimCamera = AddSituation("Half guard, below", turn: 16, pitch: 20);
        player.SingleLegCameraSideControll = AddSituation("Side control", turn: -52, pitch: 32);
        player.SingleLegCameraSideControllWallPlayer = AddSituation("Side control at the cage", turn: -45, pitch: 38);
        player.SingleLegCameraSideControllEnemy = AddSituation("Under side control", turn: 52, pitch: 32);
        player.SingleLegCameraSideControllWallEnemy = AddSituation("Under side control at the cage", turn: 45, pitch: 38);
        player.ArmBarAttackerPlayer = AddSituation("Arm bar", turn: -8, pitch: 26);
        player.ArmBarVictimPlayer = AddSituation("In an arm bar", turn: 8, pitch: 26);
        player.KimuraWallAttackerCameraPlayer = AddSituation("Kimura at the cage", turn: 15, pitch: 46);
        player.KimuraSingleLegAttackerCameraPlayer = AddSituation("Kimura", turn: -28, pitch: 42);
        player.ScrambleCameraAttacker = AddSituation("Scramble", turn: 10, pitch: 24);
        player.ScrambleCameraVictim = AddSituation("Opponent's scramble", turn: -10, pitch: 24);
        player.StackGuardCameraAttacker = AddSituation("Stack guard, on top", turn: 10, pitch: 10);
        player.StackGuardCameraVictim = AddSituation("Stack guard, below", turn: -10, pitch: 10);
    }

    private SceneObject AddSituation(string name, float turn, float pitch)
    {
        var lens = new Camera { FieldOfView = GroundLens };
        return live.AddChild(new SceneObject(name) { Active = false }.With(lens, new Vantage(lens, crane, turn, pitch)));
    }

    private Camera AddReplayView(string name, float turn, float pitch)
    {
        var lens = new Camera { FieldOfView = ReplayLens, Enabled = false };
        replay.AddChild(name).With(lens, new Vantage(lens, crane, turn, pitch) { Cuts = true });
        return lens;
    }
}
