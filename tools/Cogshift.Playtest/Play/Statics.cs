using System.Collections;
using System.Reflection;

namespace Cogshift.Playtest;

/// <summary>Puts the statics of the rules, the kits and the platform back as a new process would find them.</summary>
public static class Statics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies = ["Cogshift.Game", "Cogshift.Kits", "Cogshift.Platform"];

    private static List<Action>? restorers;

    /// <summary>The first call, which must come before any of the game has run, only takes note of the values.</summary>
    public static void Reset()
    {
        restorers ??= [.. Fields().SelectMany(RestorersOf)];
        restorers.ForEach(restore => restore());
    }

    private static IEnumerable<FieldInfo> Fields() => Assemblies
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .SelectMany(type => new[] { type, type.BaseType })
        .OfType<Type>()
        .Where(type => Assemblies.Contains(type.Assembly.GetName().Name) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .Distinct()
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral);

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, value);
        }

        if (value is Array array)
        {
            var contents = (Array)array.Clone();
            yield return () => Array.Copy(contents, array, array.Length);
        }
        else if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(value, null);
        }
    }
}
