using System.Reflection;

namespace ThreeRounds.Engine.Animation;

/// <summary>Plays layers of states on an object, steered by named parameters and by requests to fade.</summary>
public sealed class Animator : Component
{
    private readonly Layer[] layers;
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly Dictionary<string, (Layer Layer, State State)> states = [];

    public Animator(params IEnumerable<Layer> layers)
    {
        this.layers = [.. layers];
        foreach (Layer layer in this.layers)
        {
            layer.Wire(this);
            foreach (State state in layer.States) states.TryAdd(state.Name, (layer, state));
        }
    }

    public IReadOnlyList<Layer> Layers => layers;

    public float Speed { get; set; } = 1;

    /// <summary>An animator that drives one number, such as an opacity or a slider, from states of <see cref="ValueClip"/>s.</summary>
    public static Animator OfValue(Action<float> show, params IEnumerable<State> states) =>
        new(new Layer<Values>(new(values => show(values[0])), states));

    /// <summary>Sets a trigger. It stays set until a transition consumes it or it is reset.</summary>
    public void Trigger(string name) => Parameter(name).Trigger();

    public void ResetTrigger(string name) => parameters.GetValueOrDefault(name)?.Reset();

    public bool IsTriggered(string name) => Bool(name);

    public void Set(string name, bool value) => Parameter(name).Value = value ? 1 : 0;

    public void Set(string name, int value) => Parameter(name).Value = value;

    public void Set(string name, float value) => Parameter(name).Value = value;

    /// <summary>
    /// Moves a float toward a target over this tick, closing about two thirds of the gap in <paramref name="dampingSeconds"/>.
    /// </summary>
    public void Damp(string name, float target, float dampingSeconds)
    {
        Parameter parameter = Parameter(name);
        parameter.Value = dampingSeconds <= 0
            ? target
            : float.Lerp(parameter.Value, target, Scalars.Closing(1 / dampingSeconds, Clock.Delta));
    }

    public bool Bool(string name) => Float(name) != 0;

    public int Int(string name) => (int)Float(name);

    public float Float(string name) => parameters.TryGetValue(name, out Parameter? parameter) ? parameter.Value : 0;

    /// <summary>
    /// Asks for a fade at the next animator step, over a fraction of the length of the state being left. On each layer the last
    /// request wins, and it beats any transition. A fade into the current state restarts it.
    /// </summary>
    public void FadeTo(string state, float fraction)
    {
        if (states.TryGetValue(state, out (Layer Layer, State State) found)) found.Layer.Request(found.State, fraction);
        else Log.Error($"The animator of {Owner} has no state \"{state}\".");
    }

    public State Current(int layer = 0) => layers[layer].Current;

    /// <summary>Whether the current state of the first layer carries a tag.</summary>
    public bool HasTag(string tag) => layers[0].Current.HasTag(tag);

    public bool IsIn(string state, int layer = 0) => layers[layer].Current.Name == state;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    internal Parameter Parameter(string name) =>
        parameters.TryGetValue(name, out Parameter? parameter) ? parameter : parameters[name] = new();

    protected override void OnStart()
    {
        Dictionary<string, Action> bound = [];
        foreach (Layer layer in layers)
        {
            layer.BindEvents(name => bound.TryGetValue(name, out Action? method) ? method : bound[name] = MethodNamed(name));
        }
        OnShow();
    }

    protected override void OnAnimate()
    {
        Vector3 travel = default;
        foreach (Layer layer in layers) travel += layer.Step(Clock.Delta * Speed);
        if (travel != Vector3.Zero) Owner.LocalPosition += Owner.LocalRotation.Turn(travel);
    }

    protected override void OnShow()
    {
        foreach (Layer layer in layers) layer.Mix(this);
        foreach (Layer layer in layers) layer.Show();
    }

    private Action MethodNamed(string name)
    {
        foreach (Component component in Owner.Components)
        {
            MethodInfo? method = component.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (method?.ReturnType == typeof(void)) return method.CreateDelegate<Action>(component);
        }
        Log.Error($"No component of {Owner} answers the clip event \"{name}\".");
        return () => { };
    }
}
