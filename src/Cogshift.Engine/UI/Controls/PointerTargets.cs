namespace Cogshift.Engine.UI;

/// <summary>The elements that a press can land on, back to front.</summary>
internal sealed class PointerTargets
{
    /// <summary>Fractions across a control at which to look for an uncovered point, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    private readonly List<(Entity Entity, Layout Layout)> targets = [];

    public int Count => targets.Count;

    public Entity this[int index] => targets[index].Entity;

    /// <summary>Whether the element is a control that answers presses now.</summary>
    public static bool Answers(Entity entity) => HasHandler(entity) && entity.Find<Button>() is not { Interactable: false };

    public void Clear() => targets.Clear();

    public void Consider(Entity entity, UiRect rect, in Layout layout)
    {
        if (rect.BlocksPointer || HasHandler(entity))
        {
            targets.Add((entity, layout));
        }
    }

    /// <summary>The frontmost target at a point of the canvas.</summary>
    public Entity? At(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var (entity, layout) = targets[i];
            if (layout.Contains(point) && entity.Find<Picture>()?.IsSolidAt(layout.ToLocal(point), layout.Size) != false)
            {
                return entity;
            }
        }

        return null;
    }

    public Vector2? ReachablePoint(Entity control)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].Entity == control)
            {
                return ReachablePoint(i);
            }
        }

        return null;
    }

    /// <summary>A point of the canvas where a press would be answered by that target, if there is one.</summary>
    public Vector2? ReachablePoint(int index)
    {
        var (entity, layout) = targets[index];
        var shown = layout.Bounds.Within(layout.Clip);
        if (shown.IsEmpty || !Answers(entity))
        {
            return null;
        }

        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                if (shown.At(new Vector2(x, y)) is var point && At(point) == entity)
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static bool HasHandler(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is IPointerHandler and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }
}
