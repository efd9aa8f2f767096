using System.Reflection;
using System.Runtime.CompilerServices;
using ThreeRounds.Content;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Desktop;

/// <summary>
/// Compiles the game's code before it first runs. Left to the runtime, a method is compiled where it is first called, and the first
/// fight would wait most of a second for the thousands of methods that only a fight calls. Where the code was compiled when the game
/// was published, this finds little left to do.
/// </summary>
public static class CodeAhead
{
    private static int hasStarted;

    /// <summary>
    /// Compiles on threads of their own, once. The menus call little that is new, so it belongs behind the first of them. A quarter of
    /// the cores is enough to be done long before a player can reach a fight, and leaves the rest to what the menus make.
    /// </summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref hasStarted, 1) == 1) return;
        Spare(() =>
        {
            RuntimeMethodHandle[] methods = [.. Methods()];
            int next = -1;
            for (int helper = 1; helper < Math.Clamp(Environment.ProcessorCount / 4, 1, 4); helper++) Spare(Work);
            Work();

            void Work()
            {
                for (int taken; (taken = Interlocked.Increment(ref next)) < methods.Length;) Prepare(methods[taken]);
            }
        });
    }

    /// <summary>Compiles every method of the game's own assemblies, and of the physics that every tick runs, now, on this thread.</summary>
    public static void Compile()
    {
        foreach (RuntimeMethodHandle method in Methods()) Prepare(method);
    }

    private static void Spare(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compiling ahead" }.Start();

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or TypeLoadException)
        {
            // Whatever cannot be compiled alone is compiled where it is called, as it would have been.
        }
    }

    private static IEnumerable<RuntimeMethodHandle> Methods()
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Assembly[] game =
        [
            typeof(World).Assembly, typeof(SceneNames).Assembly, typeof(Build).Assembly, typeof(Session).Assembly,
            typeof(Jitter2.World).Assembly,
        ];
        return
            from type in game.SelectMany(assembly => assembly.GetTypes())
            where !type.ContainsGenericParameters
            from method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method.MethodHandle;
    }
}
