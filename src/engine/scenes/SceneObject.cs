namespace Marrowvale.Engine;

/// <summary>A node of the scene tree: a name, a pose, children and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;

    /// <summary>Makes an empty object under a parent, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        (Name, ActiveSelf) = (name, active);
        this.parent = parent ?? World.State.SceneRoot;
        this.parent.children.Add(this);
        IsActive = active && this.parent.IsActive;
        IsAlive = this.parent.IsAlive;
    }

    private SceneObject(string name, bool active) => (Name, ActiveSelf, IsActive, IsRoot) = (name, active, active, true);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>False from the end of the frame in which it was destroyed. Nothing lives under a destroyed object.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>True when it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Null at the top of the scene.</summary>
    public SceneObject? Parent => parent is { IsRoot: false } ? parent : null;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its place among its parent's children. Of two things with equal sorting, the later is drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    private bool IsRoot { get; }

    /// <summary>Builds an object while it is inactive, so that every field is set before the first creation step runs.</summary>
    public static SceneObject Assemble(string name, SceneObject? parent, Action<SceneObject> build, bool active = true)
    {
        var made = new SceneObject(name, parent, active: false);
        build(made);
        made.SetActive(active);
        return made;
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Adds a component. On an active object its creation and enable steps run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    /// <summary>Switches it on or off. The creation, enable and disable steps below it run inside this call.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        SyncActive();
    }

    /// <summary>Destroys it with its children at the end of the frame.</summary>
    public void Destroy() => World.State.DoomedObjects.Add(this);

    /// <summary>Moves it out of the scene, so that it outlives scene changes.</summary>
    public void SurviveSceneChanges() => SetParent(World.State.LastingRoot);

    public bool IsUnder(SceneObject ancestor) => this == ancestor || parent?.IsUnder(ancestor) == true;

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal static SceneObject MakeRoot(string name, bool active) => new(name, active);

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        EndLife();
        parent?.children.Remove(this);
    }

    private void EndLife()
    {
        foreach (var component in components.ToArray())
            component.EndLife();

        // Looked up afresh each time, since a destruction step may add a child or take one to safety.
        while (children.Find(static child => child.IsAlive) is { } child)
            child.EndLife();
        IsAlive = false;
    }

    private void SyncActive()
    {
        var active = IsAlive && ActiveSelf && (parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        var affected = new List<Component>();
        Spread(active, affected);
        foreach (var component in affected)
        {
            if (active)
                component.EnsureCreated();
            else
                component.StopAllRoutines();
        }
        foreach (var component in affected)
            component.SyncRunning();
    }

    private void Spread(bool active, List<Component> affected)
    {
        IsActive = active;
        foreach (var component in components)
            StepLists.InsertInOrder(affected, component);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.Spread(active, affected);
        }
    }
}
