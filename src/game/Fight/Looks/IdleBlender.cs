using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Drifts between a fighter's idle variants, and slows him down under a tired pose when his stamina is low.</summary>
/// <param name="exemptTags">Tags of the states that look the same however tired he is.</param>
public abstract class IdleBlender<TIdle>(int tiredLayer, params string[] exemptTags) : Component where TIdle : AnimInfoHolder, new()
{
    private const float TiredFill = 0.2f, TiredSpeed = 0.75f;

    private static readonly string[] SharedExemptTags = ["Strike while laying", "Full Mount Attacker WWF", "Tired Punches Tag"];

    public required StatHolder igrok;
    public TIdle[] idles = [new() { name = "I1", Weight = 1 }, new() { name = "I2" }, new() { name = "I3" }];

    /// <summary>The variant that is being blended in.</summary>
    public int idleIdP;

    /// <summary>Weight a second.</summary>
    public float blendSpeed = 3;

    /// <summary>The share of a variant's length after which the next is drawn.</summary>
    public float endPercent = 0.9f;

    private readonly string[] exempt = [.. SharedExemptTags, .. exemptTags];
    private Animator animatorP = null!;

    /// <summary>The animator layer that holds the tired pose.</summary>
    public int Layer { get; set; } = tiredLayer;

    protected override void OnStart()
    {
        animatorP = Owner.Get<Animator>();
        Run(DrawIdles());
    }

    protected override void OnTick()
    {
        float fill = igrok.stamina.Fill;
        if (fill > TiredFill || IsExempt())
        {
            ShowTired(false);
            BlendIdles();
        }
        else if (fill < TiredFill)
        {
            ShowTired(true);
        }
    }

    private bool IsExempt()
    {
        foreach (string tag in exempt)
        {
            if (animatorP.HasTag(tag)) return true;
        }
        return false;
    }

    private void ShowTired(bool tired)
    {
        animatorP.Set("Speed", tired ? TiredSpeed : 1f);
        animatorP.SetLayerWeight(Layer, tired ? 1 : 0);
    }

    private void BlendIdles()
    {
        float sum = 0;
        for (int i = 0; i < idles.Length; i++)
        {
            sum += idles[i].Weight = Scalars.Toward(idles[i].Weight, i == idleIdP ? 1 : 0, blendSpeed * Clock.Delta);
        }
        foreach (TIdle idle in idles) animatorP.Set(idle.name, idle.Weight / sum);
    }

    private IEnumerable<Wait> DrawIdles()
    {
        while (true)
        {
            idleIdP = Dice.Roll(0, idles.Length);
            yield return Wait.Seconds(idles[idleIdP].lenght * endPercent);
        }
    }
}

/// <summary>The player's idle blender.</summary>
public sealed class TestCharacter() : IdleBlender<AnimInfoHolder>(TiredLayer)
{
    public const int TiredLayer = 9;
}

/// <summary>The opponent's idle blender.</summary>
public sealed class TestCharacterEnemy() : IdleBlender<AnimInfoHolderEnemy>(TiredLayer, "High Slam Attacker")
{
    public const int TiredLayer = 7;
}
