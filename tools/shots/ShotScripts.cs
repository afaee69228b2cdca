using System.Reflection;

namespace Marrowgate.Shots;

/// <summary>The studio's scripts: every public static method of this program that takes the studio.</summary>
public static class ShotScripts
{
    public static IEnumerable<MethodInfo> All => typeof(Studio).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.GetParameters() is [{ ParameterType: var only }] && only == typeof(Studio) && method.ReturnType == typeof(void));

    /// <summary>The name a script is asked for by, such as "MenuShots.Menu".</summary>
    public static string NameOf(MethodInfo script) => $"{script.DeclaringType!.Name}.{script.Name}";

    public static Action<Studio> Play(MethodInfo script) => script.CreateDelegate<Action<Studio>>();
}
