namespace ThreeRounds.Game.Fight.Looks;

/// <summary>One way of standing idle: the animator float that weighs it, and its clip's length in seconds.</summary>
public class AnimInfoHolder
{
    public string name = "";
    public float lenght;

    public float Weight { get; set; }
}

/// <summary>One of the opponent's ways of standing idle.</summary>
public sealed class AnimInfoHolderEnemy : AnimInfoHolder;
