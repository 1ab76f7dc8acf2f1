namespace Marrowvale.Engine;

// Finding components and children.
public sealed partial class SceneObject
{
    /// <summary>Its first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Its first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it, skipping children that are switched off.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on this object and below it, in tree order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
