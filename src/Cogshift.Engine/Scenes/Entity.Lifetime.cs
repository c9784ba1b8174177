namespace Cogshift.Engine.Scenes;

// Switching on and off, and destruction.
public sealed partial class Entity
{
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Its own switch. The components below it hear of a change at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are on, in a scene that is running.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once it is destroyed, alone or with its scene.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys it and all below it at the end of the frame, or of the frame in which the delay of game time runs out.</summary>
    public void Destroy(float delay = 0f) => Runtime.Current.Stage.Doom(this, delay);

    internal void Dismantle()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        RefreshActivity();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Dismantle();
        }

        while (children.Count > 0)
        {
            var last = children[^1];
            last.Dismantle();
            children.Remove(last);
        }

        Holder?.Release(this);
        Holder = null;
    }

    internal void Detach(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    private void Release(Entity child)
    {
        if (children.LastIndexOf(child) is var index and >= 0)
        {
            children.RemoveAt(index);
        }
    }

    /// <summary>
    /// Marks the whole subtree first, then creates, then enables or disables. Each component compares its state with the marks
    /// when its turn comes, so callbacks are free to flip switches in the middle of a pass.
    /// </summary>
    private void RefreshActivity()
    {
        var active = Active && IsAlive && (IsStageRoot || Holder is { IsActiveInScene: true });
        if (active == IsActiveInScene)
        {
            return;
        }

        var affected = SpareLists.Count > 0 ? SpareLists.Pop() : [];
        Mark(active, affected);
        foreach (var component in affected)
        {
            if (active)
            {
                component.Create();
            }
            else
            {
                component.StopAll();
            }
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void Mark(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active && child.IsAlive)
            {
                child.Mark(active, affected);
            }
        }
    }
}
