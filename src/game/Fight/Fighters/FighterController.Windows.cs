/*
 * Keeps, for each kind of strike, the colliders that can land it and the sound it makes, and
 * switches them as clips ask. OnCreated calls ListWindows, where a fighter registers his windows
 * through Fixed and Mirrored; only then can Open, Close and IsOpen be used. Open picks a collider
 * by the stance of the moment, while Close clears both. The colliders themselves hold the open
 * state, so there is no separate flag to keep in step.
 */
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Fight.Fighters;

// A strike can land only while its window is open, which switches on a collider on the striking limb.
public abstract partial class FighterController
{
    /// <summary>
    /// Lunges, clinch attempts and stance switches are listed too, so a reset also drops those if
    /// they are pending.
    /// </summary>
    private static readonly string[] SharedStrikeTriggers =
    [
        "Jab From Left", "Jab From Left 2", "Jab From Left 3", "Stand from Left Double Jab", "Jab From Right", "Jab From Right 2",
        "Jab From Right 3", "Hook from Left", "Hook from Left 2", "Hook from Left 3", "Hook from Right", "Hook from Right 2",
        "Hook from Right 3", "UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Left 4", "UpperCut Right", "UpperCut Right 2",
        "UpperCut Right 3", "UpperCut Right 4", "Middle Hook Right", "Middle Hook Right 2", "Middle Hook Left", "Middle Hook Left 2",
        "FrontKickRight", "FrontKickRight 2", "FrontKickRight 3", "FrontKickRight 4", "FrontKickRight 5", "FrontKickLeft",
        "FrontKickLeft 2", "FrontKickLeft 3", "FrontKickLeft 4", "FrontKickLeft 5", "LowKick", "LowKick 2", "LowKick 3", "LowKickLeft",
        "LowKickLeft 2", "LowKickLeft 3", "BackKick", "MiddleKickRight", "MiddleKickRight 2", "MiddleKickRight 3", "MiddleKickLeft",
        "MiddleKickLeft 2", "MiddleKickLeft 3", "HighKickRight", "HighKickRight 2", "HighKickRight 3", "HighKickRight 4", "HighKickRight 5",
        "HighKickLeft", "HighKickLeft 2", "HighKickLeft 3", "HighKickLeft 4", "HighKickLeft 5", "ZahvatTrigger", "ClinchAttemptTrigger",
        "Jab to Body Left", "Jab to Body Left 2", "Jab to Body Left 3", "Jab to Body Right", "Jab to Body Right 2", "Jab to Body Right 3",
        "OverHand R", "OverHand L", "Major Lunge to the right", "Major Lunge to the left", "Major Lunge BKW", "Right Ushiro",
        "Super Man Punch Right", "Super Man Punch Left", "Spin Right Kick", "Spin Right Kick 2", "Right Knee", "Left Knee",
        "Right Back Fist", "Oblique Kick", "Flying Right Knee", "Flying Left Knee", "Axe Kick Left", "Axe Kick Right", "Left Back Fist",
        "Switch Stance to Left Orientation", "Switch Stance to Right Orientation",
    ];

    /// <summary>
    /// Looked up by plain index, so a kind that was never listed throws KeyNotFoundException when
    /// it is opened, closed or tested.
    /// </summary>
    private readonly Dictionary<StrikeWindow, Window> windows = [];

    private protected enum Whoosh { None, Hand, Leg }

    /// <summary>The triggers that only this fighter clears along with the shared ones.</summary>
    private protected abstract string[] OwnStrikeTriggers { get; }

    public void WhooseLegAudio() => source.PlayOnce(whooseLegsAudio);

    public void WhooseHandAudio() => source.PlayOnce(whooseHandsAudio);

    /// <summary>Forgets every strike that was asked for and has not begun.</summary>
    public void ResetStrikingTriggers()
    {
        Reset(SharedStrikeTriggers);
        Reset(OwnStrikeTriggers);
    }

    /// <summary>
    /// Runs once, after the tagged fields have been set. Listing a kind twice throws, because the
    /// entries go in through Add.
    /// </summary>
    private protected abstract void ListWindows();

    /// <summary>A window that opens the same collider in both stances.</summary>
    private protected void Fixed(StrikeWindow kind, Whoosh whoosh, SceneObject limb) => Mirrored(kind, whoosh, limb, limb);

    /// <summary>
    /// The colliders are fetched here and kept. Without a left-handed limb, opening the window in
    /// that stance still plays its whoosh but switches nothing on.
    /// </summary>
    private protected void Mirrored(StrikeWindow kind, Whoosh whoosh, SceneObject rightHanded, SceneObject? leftHanded) =>
        windows.Add(kind, new(whoosh, rightHanded.Get<Collider>(), leftHanded?.Get<Collider>()));

    private protected void Open(StrikeWindow kind)
    {
        Window window = windows[kind];
        if (window.Whoosh == Whoosh.Hand) WhooseHandAudio();
        if (window.Whoosh == Whoosh.Leg) WhooseLegAudio();
        ByStance(window.RightHanded, window.LeftHanded)?.Enabled = true;
    }

    private protected void Close(StrikeWindow kind) => windows[kind].Close();

    /// <summary>
    /// Closing goes by collider, so this also ends windows that were opened in the other stance.
    /// </summary>
    private protected virtual void CloseAllWindows()
    {
        foreach (Window window in windows.Values) window.Close();
    }

    /// <summary>
    /// Either collider counts, whatever the stance is now. Windows that share a collider therefore
    /// read as open together, and closing one closes the other.
    /// </summary>
    private bool IsOpen(StrikeWindow kind) => windows[kind] is { RightHanded.Enabled: true } or { LeftHanded.Enabled: true };

    private sealed record Window(Whoosh Whoosh, Collider RightHanded, Collider? LeftHanded)
    {
        /// <summary>Switches both colliders off, for the stance may have changed since the window opened.</summary>
        public void Close()
        {
            RightHanded.Enabled = false;
            LeftHanded?.Enabled = false;
        }
    }
}
