namespace ThreeRounds.Content.Figures;

/// <summary>The blend shapes of every face, in the order of their indices. A weight runs from 0 to 1.</summary>
public enum FaceShape { EyesShut, Wince, BrowsDown, BrowsUp, JawOpen, JawLeft, JawRight, Snarl, CheeksPuffed, Smile }
