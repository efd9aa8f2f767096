namespace ThreeRounds.Engine.Behaviour;

/// <summary>Draws one child by weight and runs it; if that one fails, draws again among the rest. A weight of 0 is never drawn.</summary>
public class WeightedChoice(params (float Weight, TreeTask Task)[] options) : Composite([.. options.Select(option => option.Task)])
{
    private const int None = -1;

    private readonly float[] weightsLeft = new float[options.Length];
    private int chosen;

    protected sealed override void OnStart()
    {
        for (int i = 0; i < options.Length; i++) weightsLeft[i] = options[i].Weight;
        chosen = Draw();
    }

    protected sealed override TaskStatus OnUpdate()
    {
        for (; chosen != None; chosen = Draw())
        {
            TaskStatus status = Children[chosen].Tick();
            if (status != TaskStatus.Failure) return status;
            weightsLeft[chosen] = 0;
        }
        return TaskStatus.Failure;
    }

    private int Draw()
    {
        float total = 0;
        foreach (float weight in weightsLeft) total += weight;

        float mark = Dice.Between(0, total);
        int drawn = None;
        for (int i = 0; i < weightsLeft.Length && mark >= 0; i++)
        {
            if (weightsLeft[i] <= 0) continue;
            drawn = i;
            mark -= weightsLeft[i];
        }
        return drawn;
    }
}

/// <summary>A choice in which every child is as likely as any other.</summary>
public sealed class RandomChoice(params TreeTask[] options) : WeightedChoice([.. options.Select(option => (1f, option))]);
