namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>What the player can learn; each value is the skill's bit in the save.</summary>
public enum Skill { CatchKick, Scramble, ArmBar, Kimura, SlipHook, EscapeMount }
