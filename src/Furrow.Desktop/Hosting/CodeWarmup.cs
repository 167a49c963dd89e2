using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on a background thread while the game loads, so that opening a window for the first time
/// doesn't wait for the compiler on the way.
/// </summary>
internal static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start(ILog log, params Assembly[] assemblies)
    {
        var thread = new Thread(() => Compile(log, assemblies)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
    }

    private static void Compile(ILog log, Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(HasBody);
        var (watch, count) = (Stopwatch.StartNew(), 0);
        try
        {
            foreach (var method in methods)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }

            log.Info($"Compiled {count} methods ahead in {watch.ElapsedMilliseconds} ms.");
        }
        catch (Exception failure)
        {
            // Only time is at stake: what isn't compiled now is compiled when it is first called, as it would be anyway.
            log.Info($"Compiling ahead stopped after {count} methods: {failure.Message}");
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
