/*
 * Flattens a node tree into layers, one for each enabled world renderer and one for a whole
 * canvas, then draws them by ascending order. Paint gathers the layers through Collect, sorts
 * packed keys instead of the layers, and draws each world renderer with the transform gathered on
 * the way down. A canvas is walked in tree order instead, with its nodes' own world matrices and
 * clips.
 */
namespace Quillamon.Platform.Graphics;

/// <summary>Walks a tree and lets its renderers draw, back to front.</summary>
internal sealed class Painter
{
    /// <summary>
    /// Filled and emptied within one Paint, so a renderer that paints a tree from its own Draw
    /// needs a Painter of its own.
    /// </summary>
    private readonly List<Layer> layers = [];

    /// <summary>Each layer's order above its place in the tree, which sort much faster than the layers themselves.</summary>
    private long[] keys = [];

    public void Paint(Node root, DrawList list, Matrix3x2 worldToView)
    {
        // Starting from the list's opacity lets a nested picture fade with the renderer that shows
        // it.
        Collect(root, worldToView, list.Opacity);
        if (keys.Length < layers.Count)
            keys = new long[layers.Capacity];
        var sorted = keys.AsSpan(0, layers.Count);
        // The order fills the high half and the index the low half, so equal orders keep tree
        // order: order 1 at index 2 gives 4294967298, after order 0 at any index.
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = ((long)layers[i].Order << 32) | (uint)i;
        sorted.Sort();
        foreach (var key in sorted)
        {
            var layer = layers[(int)(uint)key];
            if (layer.Source is Renderer renderer)
            {
                list.ArtPixel = 1 / View.ArtPixelsPerUnit;
                Draw(renderer, list, layer.Transform, layer.Opacity);
            }
            else
            {
                list.ArtPixel = View.CanvasUnitsPerArtPixel;
                PaintInTreeOrder(layer.Source.Node, list, layer.Opacity);
            }
        }
        layers.Clear();
    }

    private static void PaintInTreeOrder(Node node, DrawList list, float opacity)
    {
        var clip = list.Clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer)
                Draw(renderer, list, node.WorldMatrix, opacity);
        }
        // Set after the node's own renderers have drawn, so the frame cuts only its descendants.
        if (node.Find<Clip>() is { Enabled: true } frame)
            list.Clip = clip.Intersect(Rect.Centred(frame.Size).Transformed(node.WorldMatrix));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsShown: true, Opacity: > 0 } child)
                PaintInTreeOrder(child, list, opacity * child.Opacity);
        }
        list.Clip = clip;
    }

    private static void Draw(Renderer renderer, DrawList list, Matrix3x2 transform, float opacity)
    {
        // A transform flattened to no area, such as a scale of zero, would show nothing.
        if (transform.GetDeterminant() == 0)
            return;
        (list.Transform, list.Opacity) = (transform, opacity);
        try
        {
            renderer.Draw(list);
        }
        catch (Exception error)
        {
            // Disabled, it is passed over in later frames instead of failing again in each, and
            // the other renderers still draw.
            renderer.Enabled = false;
            Log.Error($"{renderer} failed to draw", error);
        }
    }

    private void Collect(Node node, Matrix3x2 parentToView, float parentOpacity)
    {
        if (!node.IsShown || node.Opacity <= 0)
            return;
        var transform = (node.DrawPose?.DrawnLocalMatrix ?? node.LocalMatrix) * parentToView;
        var opacity = parentOpacity * node.Opacity;
        if (node.Find<Canvas>() is { } canvas)
        {
            // The descent ends here, since PaintInTreeOrder draws what lies below; going on would
            // draw it twice.
            layers.Add(new Layer(canvas.Order, canvas, transform, opacity));
            return;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer)
                layers.Add(new Layer(renderer.Order, renderer, transform, opacity));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], transform, opacity);
    }

    /// <summary>A world renderer or a whole canvas.</summary>
    private readonly record struct Layer(int Order, Component Source, Matrix3x2 Transform, float Opacity);
}
