namespace Cogshift.Engine.Scenes;

// Finding components and children, and sending messages. A message is an interface that its receivers implement.
public sealed partial class Entity
{
    /// <summary>The entity's first component of that type, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The entity's first component of that type, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Searches the entity and then its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Searches the entity and then its descendants, in scene order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = includeInactive || children[i].Active ? children[i].FindBelow<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every component of that type on the entity and its descendants, in scene order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(entity => entity.components).OfType<T>()];

    /// <summary>The first descendant of that name, active or not, which must exist.</summary>
    public Entity GetChild(string name) => FindChild(name) ?? throw new InvalidOperationException($"{Path} has no \"{name}\".");

    /// <summary>The first descendant of that name, active or not, if any.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The entity and its descendants, in scene order.</summary>
    public List<Entity> Subtree(bool includeInactive = true)
    {
        List<Entity> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Delivers a message to each component that takes it, enabled or not. An entity that is off hears nothing.</summary>
    public void Send<T>(Action<T> message) where T : class => Send<T, Action<T>>(message, static (receiver, call) => call(receiver));

    /// <summary>Delivers a message with an argument, which spares the caller a closure.</summary>
    public void Send<T, TArgument>(TArgument argument, Action<T, TArgument> message) where T : class
    {
        if (!IsActiveInScene)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T receiver)
            {
                Guard.Call(receiver, argument, message);
            }
        }
    }

    /// <summary>Delivers a message to the entity and then to each of its ancestors.</summary>
    public void SendUpward<T>(Action<T> message) where T : class
    {
        Send(message);
        Parent?.SendUpward(message);
    }

    private void Collect(List<Entity> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
