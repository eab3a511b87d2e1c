namespace Quillamon.Platform.Scenes;

/// <summary>
/// An object of a scene: a named place in the tree that carries components. A tree is built and wired while detached,
/// and comes to life when it is added below an active node.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isShown = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of this node's colliders, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the alpha of everything drawn on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch, whatever its ancestors' are.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            RefreshActivity();
        }
    }

    /// <summary>In a running scene, and shown together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
            Wake([component]);
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.InvalidatePose();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Makes a node the last child, leaving it where it is in the world.</summary>
    public void Adopt(Node child)
    {
        var position = child.Position;
        Add(child).Position = position;
    }

    /// <summary>Attaches components and returns this node, for declaring a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns this node, for declaring a tree in one expression.</summary>
    public Node With(params IEnumerable<Node> added)
    {
        foreach (var child in added)
            Add(child);
        return this;
    }

    /// <summary>Takes this node and all below it out of the scene at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        Parent?.children.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("Root") { IsActive = true };

    internal void Remove(Component component) => components.Remove(component);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        var active = isShown && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        // The whole subtree changes state before any call runs, so that every call sees a settled tree.
        List<Component> affected = [];
        SetActive(active, affected);
        if (active)
            Wake(affected);
        else
            affected.ForEach(component => component.FallAsleep());
    }

    private void SetActive(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.isShown)
                child.SetActive(active, affected);
        }
    }

    private static void Wake(List<Component> woken)
    {
        woken.ForEach(component => component.Create());
        woken.ForEach(component => component.RefreshEnabled());
    }
}
