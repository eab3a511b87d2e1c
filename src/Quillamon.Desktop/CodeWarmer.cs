using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillamon.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the boot bar runs. Each method is otherwise compiled on the main
/// thread the first time it is called, and the frame in which the game scene takes over, or the first level starts,
/// calls a great many for the first time. The catalogues are read beside it, since the frames that build the menu
/// would otherwise each pay for the first reading of a kind of file.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string Physics = "Aether.Physics2D";

    public static void Start()
    {
        BackgroundThread.Start("Code warmer", Warm);
        BackgroundThread.Start("Catalogue reader", Catalogue.ReadAhead);
    }

    /// <summary>The game's own assemblies, in the order in which a start first needs them, then the physics, which the first level does.</summary>
    private static IEnumerable<Assembly> Assemblies()
    {
        Assembly[] own = [typeof(Engine).Assembly, typeof(Controller).Assembly, typeof(SceneList).Assembly, typeof(CodeWarmer).Assembly];
        return [.. own, .. own[0].GetReferencedAssemblies().Where(name => name.Name == Physics).Select(Assembly.Load)];
    }

    private static void Warm()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var count = 0;
        foreach (var type in Assemblies().SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    count++;
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException)
                {
                    // A method that cannot be compiled ahead is compiled when it is first called, as it would have been.
                }
            }
        }
        Log.Debug($"{count} methods compiled ahead in {clock.ElapsedMilliseconds} ms");
    }
}
