using System.Reflection;
using System.Text.RegularExpressions;

namespace Cogshift.Playtest;

/// <summary>Finds the tool's journeys, gallery pages and lists, so that adding one is adding a class.</summary>
public static class Catalogue
{
    /// <summary>One of each class of that kind, by name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Catalogue).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && TakesNoArguments(type))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];

    /// <summary>A class's name as the command line knows it: <c>BossFightJourney</c> is <c>boss-fight</c>.</summary>
    public static string NameOf(Type type, string suffix) => Hyphenate(Regex.Replace(type.Name, suffix + "$", ""));

    public static string Hyphenate(string name) => Regex.Replace(name, "(?<=[a-z0-9])(?=[A-Z])", "-").ToLowerInvariant();

    /// <summary>Text made fit for a file's name.</summary>
    public static string Slug(string text) => Regex.Replace(text.ToLowerInvariant(), "[^a-z0-9]+", "-").Trim('-');

    private static bool TakesNoArguments(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null;
}
