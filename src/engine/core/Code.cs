using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lastlamp.Engine;

public static class Code
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// Compiles the assemblies' methods on another thread, which the runtime would otherwise do in the frame that first calls each.
    /// Generic ones are left to that frame, since their arguments are not known before.
    /// </summary>
    public static Task CompileAhead(params Assembly[] assemblies) => Task.Run(() =>
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var method in types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
