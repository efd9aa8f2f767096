/*
 * Chooses which camera shows the ground fight. Messages bound in AddCameraMessages call the public
 * methods, which work in two ways: most cut to a fixed situation camera through Cut and
 * SwitchViews, while three stop the following camera and have CameraParter move. ParterExitEvent
 * ends both. Each cut passes its own set of cameras to turn off, so what stays active depends on
 * the cuts that came before.
 */
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The situation cameras of the ground fight. A switch leaves alone the cameras that it does not name; the one enabled last draws.
public sealed partial class PlayerScript
{
    [Flags]
    private enum Views
    {
        /// <summary>
        /// A view's bit number is its index in the camera list of SwitchViews, so a new view needs
        /// the next free bit here and its camera at the same place there.
        /// </summary>
        Entry = 1 << 0, SideControl = 1 << 1, SideControlAtWall = 1 << 2, ArmBarTop = 1 << 3, ArmBarBottom = 1 << 4,
        GuardBottom = 1 << 5, GuardTop = 1 << 6, KimuraAtWall = 1 << 7, KimuraInTheOpen = 1 << 8,
        EnemySideControl = 1 << 9, EnemySideControlAtWall = 1 << 10, ScrambleTop = 1 << 11, ScrambleBottom = 1 << 12,
        StackTop = 1 << 13, StackBottom = 1 << 14,

        /// <summary>
        /// Each set contains the one before it, growing from 7 cameras to 9, 11, 13 and 15. A new
        /// view must be added to All, or ParterExitEvent would leave its camera on.
        /// </summary>
        Basic = Entry | SideControl | SideControlAtWall | ArmBarTop | ArmBarBottom | GuardBottom | GuardTop,
        ThroughKimuras = Basic | KimuraAtWall | KimuraInTheOpen,
        ThroughEnemySideControls = ThroughKimuras | EnemySideControl | EnemySideControlAtWall,
        ThroughScrambles = ThroughEnemySideControls | ScrambleTop | ScrambleBottom,
        All = ThroughScrambles | StackTop | StackBottom,
    }

    /// <summary>
    /// GuardTop is left out of the set, so that camera keeps its state here and in the cut to
    /// GuardBottom.
    /// </summary>
    public void ParterEnterEvent() => Cut(Views.Entry, off: Views.Basic & ~Views.GuardTop);
    public void HalfGuardVictimCameraEvent() => Cut(Views.GuardBottom, off: Views.Basic & ~Views.GuardTop);
    public void HalfGuardAttackerCameraEvent() => Cut(Views.GuardTop, off: Views.Basic);
    public void ParterEnterEventSideControll() => Cut(Views.SideControl, off: Views.Basic);
    public void ParterEnterEventSideControllWallPlayer() => Cut(Views.SideControlAtWall, off: Views.Basic);
    public void ArmBarEventCameraPlayer() => Cut(Views.ArmBarTop, off: Views.Basic);
    public void ArmBarEventCameraVictimPlayer() => Cut(Views.ArmBarBottom, off: Views.Basic);
    public void KimuraWallCameraAttackerPlayer() => Cut(Views.KimuraAtWall, off: Views.ThroughKimuras);
    public void KimuraSingleLegCameraAttackerPlayer() => Cut(Views.KimuraInTheOpen, off: Views.ThroughKimuras);
    public void ParterEnterEventSideControllEnemy() => Cut(Views.EnemySideControl, off: Views.ThroughKimuras);
    public void ParterEnterEventSideControllWallEnemy() => Cut(Views.EnemySideControlAtWall, off: Views.ThroughEnemySideControls);
    /// <summary>
    /// ScrambleBottom lies outside this set and is not turned off here, whereas the cut to
    /// ScrambleBottom does turn ScrambleTop off. The two stack guard views are related in the same
    /// way.
    /// </summary>
    public void ScrambleAttackerPlayer() => Cut(Views.ScrambleTop, off: Views.ThroughEnemySideControls);
    public void ScrambleVictimPlayer() => Cut(Views.ScrambleBottom, off: Views.ThroughScrambles);
    public void StackGuardAttackerPlayer() => Cut(Views.StackTop, off: Views.ThroughScrambles);
    public void StackGuardVictimPlayer() => Cut(Views.StackBottom, off: Views.All);

    /// <summary>
    /// These three switch no situation camera themselves; they only hand the framing to
    /// CameraParter.
    /// </summary>
    public void ParterEnterEvent2() => TakeOverFraming().MoveToLastSideControllPlayer();
    public void ParterEnterEventEnemy() => TakeOverFraming().MoveToLastSideControllEnemy();
    public void ParterEnterRideControllPlayer() => TakeOverFraming().MoveToLastRideControllPlayer();

    /// <summary>Back to the main camera, which follows the fighters again unless it is showing a knock-out.</summary>
    public void ParterExitEvent()
    {
        // Undoes both ways of taking over: Cut had turned the main camera off, and TakeOverFraming
        // had stopped CameraController2.
        Enemy.MainCamera.Active = true;
        SwitchViews(Views.All, false);
        if (NobodyIsKnockedOut) CameraController2.isActive = true;
    }

    private static CameraParter TakeOverFraming()
    {
        // Stopped before CameraParter is asked to move, so that the following camera does not
        // compete with it for the framing.
        CameraController2.isActive = false;
        Log.Info(CameraParter.Instance.Owner.Name);
        return CameraParter.Instance;
    }

    private void Cut(Views view, Views off)
    {
        Enemy.MainCamera.Active = false;
        // The wanted view is masked out so that it is not turned off and on again if it is already
        // active. For ParterEnterEvent the set holds six cameras, Entry among them, so five are
        // turned off.
        SwitchViews(off & ~view, false);
        SwitchViews(view, true);
    }

    private void SwitchViews(Views views, bool on)
    {
        // In the order of their bits.
        ReadOnlySpan<SceneObject> cameras =
        [
            SingleLegCamera, SingleLegCameraSideControll, SingleLegCameraSideControllWallPlayer, ArmBarAttackerPlayer, ArmBarVictimPlayer,
            HalfGuardVictimCamera, HalfGuardAttackerCamera, KimuraWallAttackerCameraPlayer, KimuraSingleLegAttackerCameraPlayer,
            SingleLegCameraSideControllEnemy, SingleLegCameraSideControllWallEnemy, ScrambleCameraAttacker, ScrambleCameraVictim,
            StackGuardCameraAttacker, StackGuardCameraVictim,
        ];
        for (int i = 0; i < cameras.Length; i++)
        {
            // Shifts the view's bit down to the lowest place and tests it. KimuraAtWall is 1 << 7,
            // so only i = 7 gives 1, and cameras[7] is KimuraWallAttackerCameraPlayer.
            if (((int)views >> i & 1) == 1) cameras[i].Active = on;
        }
    }

    private void AddCameraMessages()
    {
        // The numbering is crossed: the message without a number calls ParterEnterEvent2, and the
        // one ending in 2 calls ParterEnterEvent.
        On("Turn On Camera Top", ParterEnterEvent2);
        On("Turn On Camera Top 2", ParterEnterEvent);
        On("Turn On Camera Top Ride Controll", ParterEnterRideControllPlayer);
        // The opponent's state is tested when the message arrives, not when it is bound; unless he
        // is in the top mount state, the message changes nothing.
        On("Turn On Camera Top Parter Victim", () =>
        {
            if (Enemy.Is(Tags.MountTop)) ParterEnterEvent2();
        });
        On(["Turn Off Camera Top", "ExitCameraParter"], ParterExitEvent);
        On(["Side Controll", "Side Controll Single Leg"], ParterEnterEventSideControll);
        On("Side Controll Enemy", ParterEnterEventSideControllEnemy);
        On("Side Controll Wall Player", ParterEnterEventSideControllWallPlayer);
        On("Side Controll Wall Enemy", ParterEnterEventSideControllWallEnemy);
        On("HalfGuard Attacker Camera", HalfGuardAttackerCameraEvent);
        On("HalfGuard Victim Camera", HalfGuardVictimCameraEvent);
        On("Arm bar attacker Player", ArmBarEventCameraPlayer);
        On("Arm bar victim Player", ArmBarEventCameraVictimPlayer);
        On("Kimura attacker SingleLeg Player", KimuraSingleLegCameraAttackerPlayer);
        On("Kimura attacker Wall Player", KimuraWallCameraAttackerPlayer);
        On("Scramble attacker Player", ScrambleAttackerPlayer);
        On("Scramble victim Player", ScrambleVictimPlayer);
        On("Stack Guard attacker Player", StackGuardAttackerPlayer);
        On("Stack Guard victim Player", StackGuardVictimPlayer);
    }
}
