namespace Quillamon.Driver;

// Seeing and touching what a player can. A path is node names joined by "/", each anywhere below the one before.
public sealed partial class GameDriver
{
    /// <summary>Seconds in which a widget must come within reach, as its panel opens or another closes.</summary>
    private const float ReachTime = 3;

    private Node Root => Engine.Scenes.Root;

    /// <summary>The first active node on a path, if any.</summary>
    public Node? FindShown(string path) => FindShown(Root, path.Split('/'));

    /// <summary>The first active node on a path, which must be there.</summary>
    public Node Find(string path) => FindShown(path) ?? throw new DriverException($"\"{path}\" is not shown.");

    public bool IsShown(string path) => FindShown(path) is not null;

    /// <summary>The scene's first component of a type, shown or not.</summary>
    public T Get<T>() where T : class => Root.FindBelow<T>() ?? throw new DriverException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every component of a type on an active node.</summary>
    public List<T> All<T>() where T : Component => [.. Root.AllBelow<T>().Where(component => component.Node.IsActive)];

    /// <summary>Every text that can be seen on and below a node.</summary>
    public List<string> TextsOf(string path) =>
        [.. Find(path).AllBelow<Text>().Where(text => text.Node.IsActive).Select(text => text.Value)];

    public void RunUntilShown(string path, float seconds = Patience) => RunUntil(() => IsShown(path), $"\"{path}\" to show", seconds);

    public void RunUntilHidden(string path, float seconds = Patience) => RunUntil(() => !IsShown(path), $"\"{path}\" to hide", seconds);

    /// <summary>Clicks the widget on or below a node with the pointer, once it is seen standing still with nothing over it.</summary>
    public void Click(string path)
    {
        RunUntilShown(path, ReachTime);
        Click(Find(path));
    }

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Node node)
    {
        var widget = node.AllBelow<Widget>().FirstOrDefault(each => each.Node.IsActive)
            ?? throw new DriverException($"\"{node}\" has nothing to click.");
        var last = new Vector2(float.MaxValue);

        bool IsWithinReach()
        {
            var moved = Vector2.Distance(last, widget.Node.Position);
            last = widget.Node.Position;
            return moved < 0.02f && View.Bounds.Contains(last) && Engine.Router.WidgetAt(last) == widget && !Engine.IsPictureHeld;
        }

        if (!TryRunUntil(IsWithinReach, ReachTime))
            throw new DriverException($"\"{node}\" at {last} cannot be clicked; the pointer would hit {Engine.Router.WidgetAt(last)}.");
        ClickAt(last);
    }

    public void ClickAt(Vector2 viewPoint) => Drag(viewPoint, viewPoint, frames: 0);

    /// <summary>Presses, moves over some frames and lets go; the release is seen in the last frame stepped.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (var frame = 0; frame <= frames; frame++)
        {
            Engine.Input.SetPointer(Vector2.Lerp(from, to, frame == frames ? 1 : (float)frame / frames), isDown: true);
            Step();
        }
        Engine.Input.SetPointer(to, isDown: false);
        Step();
    }

    public void TurnWheel(Vector2 viewPoint, float notches)
    {
        Engine.Input.SetPointer(viewPoint, isDown: false);
        Engine.Input.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Engine.Input.SetKey(key, isDown: true);
        Step();
        Engine.Input.SetKey(key, isDown: false);
    }

    private static Node? FindShown(Node node, ReadOnlySpan<string> names)
    {
        if (!node.IsActive)
            return null;
        if (node.Name == names[0])
            names = names[1..];
        var found = names.IsEmpty ? node : null;
        for (var i = 0; found is null && i < node.Children.Count; i++)
            found = FindShown(node.Children[i], names);
        return found;
    }
}
