using ThreeRounds.Engine.Input;

namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>What a gamepad holds in this tick, and the combinations of buttons that mean the same move to both fighters.</summary>
internal readonly struct Chords(Gamepad pad)
{
    /// <summary>A trigger or stick counts as touched beyond this and as free below it.</summary>
    public const float Touch = 0.1f;

    /// <summary>How far the right stick must be flicked for a slip.</summary>
    public const float Flick = 0.2f;

    public readonly bool X = pad.Held("X"), Y = pad.Held("Y"), A = pad.Held("A"), B = pad.Held("B");
    public readonly bool LB = pad.Held("LB"), RB = pad.Held("RB"), SwitchStance = pad.Held("Stick R Button");
    public readonly float LT = pad.RawAxis("LT"), RT = pad.RawAxis("RT");
    public readonly Vector2 RightStick = new(pad.RawAxis("RightHorizontalMove"), pad.RawAxis("RightVerticaMove"));

    /// <summary>The left trigger sends strikes to the body.</summary>
    public bool Low => LT > Touch;

    public bool High => LT < Touch;

    public bool LeftJab => X && High && !A && !LB && !RB;
    public bool RightJab => Y && High && !B && !LB && !RB;
    public bool LeftHook => X && LB && High && !A && !RB;
    public bool RightHook => Y && LB && High && !B && !RB;
    public bool LeftUppercut => X && A && !LB;
    public bool RightUppercut => Y && B && !LB;
    public bool LeftBodyJab => X && Low && !LB;
    public bool RightBodyJab => Y && Low && !LB && !RB;
    public bool LeftBodyHook => X && LB && Low;
    public bool RightBodyHook => Y && LB && Low;
    public bool LeftOverhand => X && RB && !LB;
    public bool RightOverhand => Y && RB && High && !LB;
    public bool LeftSuperman => X && A && LB;
    public bool RightSuperman => Y && B && LB;
    public bool LeftBackFist => X && LB && RB;
    public bool RightBackFist => Y && LB && RB;

    public bool LeftLowKick => A && RT < Touch && !X && !LB && !RB;
    public bool RightLowKick => B && High && RT < Touch && !LB && !RB;
    public bool LeftHighKick => A && LB && !X && !RB;
    public bool RightHighKick => B && LB && High && !Y && !RB;
    public bool LeftFrontKick => A && RB && High;
    public bool RightFrontKick => B && RB && High && !LB;
    public bool LeftShowKick => A && LB && RB;
    public bool RightShowKick => B && LB && RB;
    public bool BackKick => B && LB && Low;
    public bool ObliqueKick => Y && RB && Low;
    public bool LeftKnee => A && RT > Touch;
    public bool RightKnee => B && RT > Touch;

    public bool RaisesGuard => RT > 0.9f && !A && !B;
    public bool DropsGuard => RT < 0.9f;
    public bool RaisesLowGuard => LT > 0.2f && RT > 0.2f;
    public bool DropsLowGuard => LT < 0.5f || RT < 0.5f;

    /// <summary>With the left trigger well down, the left stick lunges.</summary>
    public bool Lunges => LT > 0.5f;
}
