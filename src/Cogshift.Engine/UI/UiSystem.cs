/*
 * Flattens the canvases' entity trees into one back-to-front list, which drawing, text reading and
 * hit testing all consume. Walk sorts the canvases and Visit descends from each one, deriving a
 * child's layout from its parent's. The element list, the targets and the draw list are reused
 * between calls, so a result holds only until the next call that refills it, and a walk must not
 * start while another's list is being enumerated.
 */
namespace Cogshift.Engine.UI;

/// <summary>Walks the canvases, to draw them and to route input to their controls.</summary>
internal sealed class UiSystem : EngineSystem
{
    private readonly List<(Entity Entity, UiRect? Rect, Layout Layout)> elements = [];
    private readonly PointerTargets targets = new();
    private readonly PointerRouter router = new();
    private readonly DrawList drawList = new();

    public List<Canvas> Canvases { get; } = [];

    public int NextSerial { get; set; }

    public PointerTargets FreshTargets()
    {
        targets.Clear();
        foreach (var (entity, rect, layout) in Walk(includeWorld: false))
        {
            if (rect is not null)
            {
                // Targets go in back to front; Ui.Controls counts down from the end to list the
                // frontmost first.
                targets.Consider(entity, rect, layout);
            }
        }

        return targets;
    }

    public DrawList Draw()
    {
        drawList.Clear();
        foreach (var (entity, _, layout) in Walk(includeWorld: true))
        {
            // Components paint in list order, so a later graphic on the same entity covers an
            // earlier one.
            for (var i = 0; layout.Tint.A > 0f && i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is Graphic { IsRunning: true } graphic)
                {
                    graphic.Draw(drawList, layout);
                }
            }
        }

        return drawList;
    }

    /// <summary>
    /// Copies the strings out at once, so the result outlives the next walk. Growing the bounds by
    /// a unit keeps labels on zero-sized elements.
    /// </summary>
    public List<string> Texts() =>
    [
        .. Walk(includeWorld: true)
            .Where(element => !element.Layout.Bounds.Grown(1f).Within(element.Layout.Clip).IsEmpty)
            .SelectMany(element => element.Entity.Components.OfType<Label>())
            .Where(label => label.IsRunning)
            .Select(label => label.Text),
    ];

    protected internal override void OnInput()
    {
        // The input system takes its step before the router reads from it.
        var input = Runtime.System<InputSystem>();
        input.OnInput();
        router.Route(input, this);
    }

    /// <summary>
    /// False sorts before true, so canvases in the world come first and lie behind the others.
    /// Serial settles equal sort orders, since List.Sort does not keep the order of ties.
    /// </summary>
    private static int BackToFront(Canvas a, Canvas b) =>
        (!a.InWorld, a.SortOrder, a.Serial).CompareTo((!b.InWorld, b.SortOrder, b.Serial));

    /// <summary>Lays out every element that is on, back to front.</summary>
    private List<(Entity Entity, UiRect? Rect, Layout Layout)> Walk(bool includeWorld)
    {
        elements.Clear();
        Canvases.Sort(BackToFront);
        foreach (var canvas in Canvases)
        {
            if ((includeWorld || !canvas.InWorld) && canvas.Layout is { Clip.IsEmpty: false } layout)
            {
                Visit(canvas.Entity, canvas.Find<UiRect>(), layout);
            }
        }

        return elements;
    }

    private void Visit(Entity entity, UiRect? rect, in Layout layout)
    {
        // The parent is added before its children, which therefore lie in front of it.
        elements.Add((entity, rect, layout));
        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            // A nested canvas is skipped with its whole subtree, because Walk starts from each
            // listed canvas separately and would otherwise visit it twice.
            if (child.Active && child.Find<Canvas>() is null)
            {
                var childRect = child.Find<UiRect>();
                Visit(child, childRect, layout.Below(child, childRect));
            }
        }
    }
}
