using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marrowgate.Headless;

/// <summary>
/// The platform and the game keep their state in static fields. This notes those fields once, before any game has
/// run, and puts them back for each new game: a writable field gets its first value again, and a read-only collection
/// that began empty is emptied. The content's statics are caches of things that never change, and are left alone.
/// </summary>
internal static class FreshStatics
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Resets =
    [
        .. new[] { typeof(Engine).Assembly, typeof(StartupHooks).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral)
            .Select(ResetFor)
            .OfType<Action>(),
    ];

    /// <summary>Takes the note now, before anything outside a game can change a static and have its change noted as the first value.</summary>
    public static void Note() => RuntimeHelpers.RunClassConstructor(typeof(FreshStatics).TypeHandle);

    public static void Restore()
    {
        foreach (Action reset in Resets)
            reset();
    }

    private static Action? ResetFor(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            return () => field.SetValue(null, first);

        MethodInfo? clear = first?.GetType().GetMethod("Clear", Type.EmptyTypes);
        bool beganEmpty = first?.GetType().GetProperty("Count")?.GetValue(first) is 0;
        return clear is not null && beganEmpty ? () => clear.Invoke(first, null) : null;
    }
}
