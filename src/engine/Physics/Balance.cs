namespace ThreeRounds.Engine.Physics;

public enum BalanceState { Balanced, Unpinned, GettingUp }

/// <summary>When the slackness of weakened muscles shows on a balanced figure.</summary>
public enum NormalMode
{
    /// <summary>Always.</summary>
    Active,

    /// <summary>Only for a moment after a blow.</summary>
    Unmapped,
}

/// <summary>How a fallen figure lies.</summary>
public enum Lying
{
    /// <summary>On his back; his root is then turned so that his head is toward its -z.</summary>
    Supine,

    /// <summary>On his belly; his root is then turned so that his head is toward its +z.</summary>
    Prone,
}

/// <summary>Says when a ragdoll's figure loses his feet and when he gets back on them.</summary>
public sealed class Balance
{
    /// <summary>A blow's speed times this, over the collision resistance, is how far it carries a man.</summary>
    private const float BlowWeight = 9;

    private const float WeakestPin = 0.1f;

    /// <summary>A man stays down for the first of these times at least, and for the second at most if he may get up.</summary>
    private const float ShortestFall = 1.1f, LongestFall = 2.2f;

    private float secondsInState;

    internal Balance() { }

    /// <summary>The root has been moved under the fallen figure: the owner now starts the clip that begins lying that way.</summary>
    public event Action<Lying>? GettingUp;

    public BalanceState State { get; private set; }

    public NormalMode NormalMode { get; set; }

    /// <summary>Whether an unpinned figure gets up once he has come to rest.</summary>
    public bool CanGetUp { get; set; } = true;

    /// <summary>The larger, the less a blow carries him: at 50 an ordinary kick fells him, at 100 only the hardest.</summary>
    public float CollisionResistance { get; set; } = 10_000;

    /// <summary>How far a blow must carry him to unpin him, in metres.</summary>
    public float KnockOutDistance { get; set; } = 1;

    /// <summary>How long the owner's get-up clips last.</summary>
    public float GetUpSeconds { get; set; } = 1.5f;

    internal float GetUpProgress => State == BalanceState.GettingUp ? secondsInState / GetUpSeconds : 1;

    /// <summary>Takes him off his feet.</summary>
    public void Unpin() => Enter(BalanceState.Unpinned);

    /// <summary>Ends an unpinned figure's fall now, whether he may get up or not.</summary>
    public void GetUp()
    {
        if (State == BalanceState.Unpinned) Enter(BalanceState.GettingUp);
    }

    /// <summary>Gives the figure back to whatever clip is playing, where his root is and with no get-up.</summary>
    public void Pin() => Enter(BalanceState.Balanced);

    internal void Withstand(float blowSpeed, float pinWeight)
    {
        if (blowSpeed * BlowWeight > KnockOutDistance * CollisionResistance * MathF.Max(pinWeight, WeakestPin)) Unpin();
    }

    internal void Advance(float seconds, bool isCalm)
    {
        secondsInState += seconds;
        if (State == BalanceState.GettingUp && secondsInState >= GetUpSeconds) Pin();
        if (CanGetUp && secondsInState >= (isCalm ? ShortestFall : LongestFall)) GetUp();
    }

    internal void AnnounceGetUp(Lying lying)
    {
        Enter(BalanceState.GettingUp);
        GettingUp?.Invoke(lying);
    }

    private void Enter(BalanceState state)
    {
        if (State != state) (State, secondsInState) = (state, 0);
    }
}
