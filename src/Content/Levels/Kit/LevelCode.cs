using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace HiddenHorns.Content.Levels;

/// <summary>
/// The code that builds and plays levels, compiled in the background while the splash shows. Compiled as it was first
/// run instead, it doubled the time that the first level of a session took to load.
/// </summary>
public static class LevelCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>The engine, the game, its content, and the reader of the levels' data.</summary>
    private static readonly Assembly[] Assemblies =
    [
        typeof(Component).Assembly,
        typeof(LevelManager).Assembly,
        typeof(LevelCode).Assembly,
        typeof(JsonConvert).Assembly,
    ];

    public static Task Prepare() =>
        Task.Run(() =>
        {
            foreach (var method in Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        });

    /// <summary>
    /// Those of a type's own methods that have code to compile, and that can be compiled without knowing any type
    /// arguments: not those of delegates, which the runtime makes itself.
    /// </summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.IsGenericTypeDefinition
            ? []
            : type.GetMethods(Declared)
                .Concat<MethodBase>(type.GetConstructors(Declared))
                .Where(method =>
                    !method.IsAbstract
                    && !method.ContainsGenericParameters
                    && (
                        method.MethodImplementationFlags
                        & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)
                    ) == 0
                    && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
                );
}
