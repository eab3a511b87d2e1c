namespace Quillamon.Platform.Ui;

/// <summary>Gives each press to the topmost widget under it, and hands it to the scroll area around that once it becomes a drag.</summary>
public sealed class PointerRouter
{
    /// <summary>In view units.</summary>
    private const float DragThreshold = 0.18f;

    private readonly Node root;
    private Widget? held;
    private Vector2 pressPoint;

    internal PointerRouter(Node root) => this.root = root;

    public static PointerRouter Instance => Engine.Current.Router;

    /// <summary>Whether the latest press began on a widget. It holds through the release, until the next press.</summary>
    public bool PressBeganOnWidget { get; private set; }

    /// <summary>The widget that a press at a point of the view would go to.</summary>
    public Widget? WidgetAt(Vector2 viewPoint)
    {
        (Widget? Widget, int Order) top = (null, int.MinValue);
        SearchCanvases(root, Vector2.Clamp(viewPoint, View.Bounds.Min, View.Bounds.Max), ref top);

        // A window of another shape has room beside the view. No button is there, but an open panel covers it too.
        if (!View.Bounds.Contains(viewPoint))
            return top.Widget?.Node.FindAbove<Blocker>();

        for (var node = top.Widget?.Node; node is not null; node = node.Parent)
        {
            if (node.Find<Blocker>() is { IsSealed: true } seal)
                return seal;
        }

        return top.Widget;
    }

    internal void Route()
    {
        // A click runs game code, whose exception must end only that call.
        try
        {
            Route(Input.ViewPoint);
        }
        catch (Exception error)
        {
            Log.Error("A widget failed to take the pointer", error);
        }
    }

    /// <summary>Ends the press without a click.</summary>
    internal void Cancel() => Release(isClick: false);

    private static void SearchCanvases(Node node, Vector2 point, ref (Widget? Widget, int Order) top)
    {
        if (!node.IsActive)
            return;
        if (node.Find<Canvas>() is not { } canvas)
        {
            for (var i = 0; i < node.Children.Count; i++)
                SearchCanvases(node.Children[i], point, ref top);
        }
        else if (canvas.Order >= top.Order && TopmostIn(node, point) is { } widget)
        {
            top = (widget, canvas.Order);
        }
    }

    private static Widget? TopmostIn(Node node, Vector2 point)
    {
        if (!node.IsActive)
            return null;

        var isClipped = node.Find<Clip>() is { Enabled: true } clip && !Rect.Centred(clip.Size).Contains(node.ToLocal(point));
        for (var i = node.Children.Count - 1; i >= 0 && !isClipped; i--)
        {
            if (TopmostIn(node.Children[i], point) is { } above)
                return above;
        }

        return node.Find<Widget>() is { Enabled: true } widget && widget.Contains(point) ? widget : null;
    }

    private void Route(Vector2 point)
    {
        if (Input.Wheel != 0)
            WidgetAt(point)?.Node.FindAbove<ScrollArea>()?.Turn(Input.Wheel);

        if (Input.PointerDown)
            Press(point);
        else if (held is { IsLive: false })
            Cancel();
        else if (held is not null && Input.PointerHeld)
            Drag(held, point);
        else if (held is not null)
            Release(isClick: WidgetAt(point) == held);
    }

    private void Press(Vector2 point)
    {
        (held, pressPoint) = (WidgetAt(point), point);
        PressBeganOnWidget = held is not null;
        held?.OnPress(point);
    }

    private void Drag(Widget widget, Vector2 point)
    {
        if (widget is not ScrollArea
            && Vector2.Distance(point, pressPoint) > DragThreshold
            && widget.Node.FindAbove<ScrollArea>() is { Enabled: true } area)
        {
            Cancel();
            held = widget = area;
            area.OnPress(pressPoint);
        }

        widget.OnDrag(point);
    }

    private void Release(bool isClick)
    {
        var released = held;
        held = null;
        released?.OnRelease(isClick);
    }
}
