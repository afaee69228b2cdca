using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Marrowgate.Headless;

/// <summary>A second copy of the game's code in this process, and with it a second set of all its static state.</summary>
internal sealed class GameCopy() : AssemblyLoadContext(nameof(GameCopy))
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs this copy's twin of a lambda or static method.</summary>
    public object? Invoke(Delegate code, params object?[] arguments)
    {
        var method = Twin(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        return method.Invoke(Carry(code.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    /// <summary>The physics library keeps scratch state in statics, so two games cannot share it either.</summary>
    private static bool IsCopied(AssemblyName name) =>
        name.Name is { } text && (text.StartsWith("Marrowgate", StringComparison.Ordinal) || text.Contains("Physics2D"));

    private Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    /// <summary>Takes over what a lambda captured. Objects of the game's own classes cannot cross, and arrive as null.</summary>
    private object? Carry(object? value)
    {
        if (value?.GetType() is not { } type || !IsCopied(type.Assembly.GetName()))
            return value;
        if (type.IsGenericType || type.IsArray || !(type.IsValueType || type.IsDefined(typeof(CompilerGeneratedAttribute))))
            return null;

        var twinType = Twin(type.Module).ResolveType(type.MetadataToken);
        var twin = RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in type.GetFields(InstanceFields))
        {
            var twinField = twinType.GetField(field.Name, InstanceFields)!;
            var carried = Carry(field.GetValue(value));
            if (twinField.FieldType.IsInstanceOfType(carried))
                twinField.SetValue(twin, carried);
        }
        return twin;
    }
}
