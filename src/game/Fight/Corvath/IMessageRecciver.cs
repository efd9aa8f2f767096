namespace ThreeRounds.Game.Fight.Corvath;

/// <summary>Hears the messages that the states of the animator on its object send.</summary>
public interface IMessageRecciver
{
    void OnMessage(string message);
}
