using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Fight.Corvath;

/// <summary>Sits on an animator's state and tells every receiver on the animator's object when the state is entered or left.</summary>
public sealed class AnimatorMessageSender : StateBehaviour
{
    public bool sendOnEnter, sendOnExit;
    public string enterMessage = "", exitMessage = "";

    private IMessageRecciver[] recciversP = [];
    private Animator? servedAnimator;

    /// <summary>While this fails, nothing is sent.</summary>
    public Func<bool>? OnlyIf { get; init; }

    public override void OnEnter(Animator animator)
    {
        if (sendOnEnter) Send(animator, enterMessage);
    }

    public override void OnExit(Animator animator)
    {
        if (sendOnExit) Send(animator, exitMessage);
    }

    public void Send(Animator animator, string message)
    {
        if (OnlyIf?.Invoke() == false) return;

        // A state machine may outlive its scene and serve the next fight's animator too.
        if (recciversP.Length == 0 || servedAnimator != animator)
        {
            (recciversP, servedAnimator) = ([.. animator.Owner.Components.OfType<IMessageRecciver>()], animator);
        }
        foreach (IMessageRecciver receiver in recciversP) receiver.OnMessage(message);
    }
}
