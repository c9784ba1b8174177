/*
 * Launches the scenes one after another and collects problems under their text, so that a fault
 * met in many places is printed once. Run drives Visit, which inspects a scene at its launch and
 * again after it has settled. From each component, InspectFields and Follow go on into the data
 * and templates that its fields hold, and template components come back through Inspect. The set
 * of placed types grows over all the visits, and CheckPlacement reads it at the end. Run returns 0
 * when nothing was found and 1 otherwise.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cogshift.Playtest;

/// <summary>Builds every scene in every mode, with all the templates in them, and reports what is not wired up.</summary>
internal sealed class SceneCheck
{
    private const int Modes = 5;
    private const float SettlingSeconds = 3f;
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = Assembly.Load("Cogshift.Game");
    private static readonly Assembly Kits = Assembly.Load("Cogshift.Kits");

    /// <summary>
    /// Surveying the IL is done once and serves all the visits.
    /// </summary>
    private readonly CodeSurvey code = new(Rules, Kits);
    private readonly NullabilityInfoContext nullability = new();
    private readonly List<CheckList> lists = Catalogue.All<CheckList>();
    private readonly HashSet<Type> placed = [];
    /// <summary>
    /// Compares by reference, so that two records with equal contents are both looked into, while a
    /// cycle of references still ends.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> templatesSeen = [];

    /// <summary>Each problem, with the first place where it was met.</summary>
    private readonly SortedDictionary<string, string> problems = new(StringComparer.Ordinal);

    public int Run()
    {
        foreach (var scene in SceneCatalogue.Recipes.Select(recipe => recipe.Name))
        {
            // Only the play scene depends on the mode, so it is visited for modes 0 to 4, and the
            // others once with mode 0.
            for (var mode = 0; mode < (scene == SceneCatalogue.Play ? Modes : 1); mode++)
            {
                Visit(scene, mode);
            }
        }

        // The loop above ran at level 1, so this one starts at 2. The last story is included.
        for (var level = 2; level <= Openings.StoryCount; level++)
        {
            Visit(SceneCatalogue.Play, GameMode.Career, level);
        }

        // Has to follow the last visit, since a type counts as missing until some visit has met
        // it.
        CheckPlacement();
        foreach (var (problem, place) in problems)
        {
            Console.WriteLine(place == "" ? problem : $"{problem}  [{place}]");
        }

        Console.WriteLine(problems.Count == 0 ? "PASS check" : $"FAIL check: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Climbs through the base types one at a time, because reflection on a subclass leaves out the
    /// private fields of its bases. It stops at Component, whose own fields are not checked.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) || type == typeof(object)
        ? []
        : type.GetFields(AnyInstance).Concat(FieldsOf(type.BaseType));

    private void Visit(string scene, int mode, int level = 1)
    {
        var place = scene == SceneCatalogue.Play ? $"{scene}, mode {mode}, level {level}" : scene;
        using var game = new Playthrough();
        try
        {
            game.Launch(scene == SceneCatalogue.Startup ? null : scene, () =>
            {
                PrefsManager.SetGameMode(mode);
                PrefsManager.SetCurrentLevel(level);
            });
            // This early pass also records components and data that may be gone once the scene has
            // settled.
            Inspect(place, hasSettled: false);
            game.Wait(SettlingSeconds);
        }
        catch (PlaytestFailure failure)
        {
            problems.TryAdd($"fault: {failure.Message}", place);
        }

        // Runs after a failure too, so that a scene which faults still has its components and
        // references checked.
        Inspect(place, hasSettled: true);
    }

    /// <summary>
    /// Forgets what earlier passes followed, so each pass looks into the held data and templates
    /// afresh.
    /// </summary>
    private void Inspect(string place, bool hasSettled)
    {
        seen.Clear();
        templatesSeen.Clear();
        foreach (var component in SceneDirector.FindAll<Component>(includeInactive: true))
        {
            Inspect(component, $"{place}: ", hasSettled);
        }

        InspectLayers(place);
    }

    /// <summary>
    /// A fade clears on the scene's clock, so one that is under way when a dialog stops the clock stays until the dialog is answered.
    /// The dialog must be drawn in front of it, and so take the presses that its buttons are drawn for.
    /// </summary>
    private void InspectLayers(string place)
    {
        var fades = SceneDirector.FindAll<Fader>(includeInactive: true);
        foreach (var hold in SceneDirector.FindAll<DoTimeScaletoZero>(includeInactive: true))
        {
            var order = hold.Entity.FindAbove<Canvas>()?.SortOrder;
            // The fade has to have a lower order than the dialog: 5 under 10 passes, while 10
            // under 10 is reported. A comparison with null is false, so a missing canvas on either
            // side is reported as well.
            foreach (var fade in fades.Where(fade => !(fade.whiteScreen.Entity.FindAbove<Canvas>()?.SortOrder < order)))
            {
                problems.TryAdd($"a dialog that stops the clock is drawn behind a fade: {hold.Entity.Name} behind {fade.Entity.Name}", place);
            }
        }
    }

    /// <param name="hasSettled">Whether buttons that get their handlers when the scene starts have got them.</param>
    private void Inspect(Component component, string place, bool hasSettled)
    {
        placed.Add(component.GetType());
        var where = place + component.Entity.Path;
        foreach (var problem in hasSettled ? ProblemsOf(component) : [])
        {
            problems.TryAdd(problem, where);
        }

        InspectFields(component, where);
    }

    /// <summary>
    /// A button without handlers is excused when its entity has more than one IPointerHandler,
    /// since another one may answer the press.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(Component component) => component switch
    {
        Button { HasHandlers: false } when component.Entity.Components.OfType<IPointerHandler>().Count() == 1 =>
            [$"button does nothing: {component.Entity.Parent?.Name}/{component.Entity.Name}"],
        Animator animator =>
        [
            .. animator.UnansweredEvents.Select(name => $"animation event that nothing answers: {name} on {animator.Entity.Name}"),
            .. animator.UnknownParameters.Select(name => $"animation parameter that nothing reads: {name} on {animator.Entity.Name}"),
            .. animator.UnknownStates.Select(name => $"animation state that is missing: {name} on {animator.Entity.Name}"),
        ],
        _ => [],
    };

    private void InspectFields(object owner, string where)
    {
        foreach (var field in FieldsOf(owner.GetType()).Where(field => !field.FieldType.IsPrimitive))
        {
            var value = field.GetValue(owner);
            // A reference is reported only if it is public, the surveyed code reads it without
            // filling it in, its declared type forbids the null, and no list excuses it.
            if (field.IsPublic && code.ReliesOnScene(field) && IsUnset(field, value) && !MayBeUnset(owner, field))
            {
                problems.TryAdd($"reference unset: {owner.GetType().Name}.{field.Name}", where);
            }

            // Private fields and excused ones are followed too, since they can lead to templates
            // and data with problems of their own.
            Follow(value, where);
        }
    }

    /// <summary>
    /// Goes by the nullable annotations: null in a field declared with a question mark passes. An
    /// array is unset if it has a gap where its element type allows none, so a single null among
    /// ten items is enough.
    /// </summary>
    private bool IsUnset(FieldInfo field, object? value) => value switch
    {
        null => nullability.Create(field).ReadState == NullabilityState.NotNull,
        object?[] items => items.Contains(null) && nullability.Create(field).ElementType?.ReadState == NullabilityState.NotNull,
        _ => false,
    };

    private bool MayBeUnset(object owner, FieldInfo field) =>
        lists.SelectMany(list => list.Unset).Any(entry => entry.Component.IsInstanceOfType(owner) && entry.Field == field.Name);

    /// <summary>Looks into the templates and the data that a component holds.</summary>
    private void Follow(object? value, string where)
    {
        // Components are not followed, because Inspect meets them by searching the scene or the
        // built template.
        if (value is null or string or Component || !seen.Add(value))
        {
            return;
        }

        if (value is Template template)
        {
            InspectTemplate(template, where);
        }
        else if (value is System.Runtime.CompilerServices.ITuple tuple)
        {
            // The items are copied into a list, which then takes the list branch below.
            Follow(Enumerable.Range(0, tuple.Length).Select(i => tuple[i]).ToList(), where);
        }
        else if (value is IDictionary table)
        {
            // Only the values are followed, not the keys.
            Follow(table.Values.Cast<object>().ToList(), where);
        }
        else if (value is ITuple row)
        {
            Follow(Enumerable.Range(0, row.Length).Select(i => row[i]).ToList(), where);
        }
        else if (value is IList items && value.GetType().GetElementType() is not { IsPrimitive: true } and not { IsEnum: true })
        {
            foreach (var item in items)
            {
                Follow(item, where);
            }
        }
        else if (value.GetType() is { IsEnum: false } type && (type.Assembly == Rules || type.Assembly == Kits))
        {
            // Only objects whose types come from the two surveyed assemblies are opened; other
            // objects end the search here.
            InspectFields(value, where);
        }
    }

    private void InspectTemplate(Template template, string where)
    {
        // By name, since a template that holds a fresh copy of itself would otherwise never end.
        if (!templatesSeen.Add(template.Name))
        {
            return;
        }

        try
        {
            // Building the template is what makes its components exist. Inspect also marks them as
            // placed, so a type that occurs only in templates is not reported as missing.
            foreach (var component in template.Build().FindAllBelow<Component>(includeInactive: true))
            {
                Inspect(component, "template ", hasSettled: true);
            }
        }
        catch (Exception exception)
        {
            // A template that throws becomes one problem, placed at its holder, and the rest of
            // the check goes on.
            problems.TryAdd($"fault: the template {template.Name} does not build: {exception.Message}", where);
        }
    }

    private void CheckPlacement()
    {
        var alternatives = lists.SelectMany(list => list.Alternatives).Select(entry => entry.Component).ToHashSet();
        foreach (var type in Rules.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
        {
            // A type also counts as placed if the code makes it with new, or if a subclass of it
            // was met.
            var isPlaced = code.Made.Contains(type) || placed.Any(type.IsAssignableFrom);
            if (!isPlaced && !alternatives.Contains(type))
            {
                // Cuts off the assembly's name and the dot after it, so Cogshift.Game.Rides.Tower
                // would be shown as Rides.Tower. The full name has to start with that prefix.
                problems.TryAdd($"not placed: {type.FullName![(Rules.GetName().Name!.Length + 1)..]}", "");
            }
            else if (placed.Contains(type) && alternatives.Contains(type))
            {
                problems.TryAdd($"placed, yet listed as an alternative: {type.Name}", "");
            }
        }
    }
}
