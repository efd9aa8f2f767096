namespace ThreeRounds.Content.Sounds.Synthesis;

/// <summary>A value over time. One that keeps state, as oscillators and filters do, is asked once for each sample, in order.</summary>
internal delegate float Signal(float seconds);
