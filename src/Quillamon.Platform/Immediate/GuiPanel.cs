/*
 * Runs one callback for two purposes, told apart by whether picture is set. OnUpdate calls
 * Controls with picture null, and the controls read the pointer and draw nothing. Draw calls it
 * with picture set, and they draw and return the value they were given. The callback must
 * therefore keep each returned value and pass it in again, as the panel itself remembers no
 * control's value.
 */
namespace Quillamon.Platform.Immediate;

/// <summary>
/// An immediate-mode panel for test scenes, at the origin of a canvas. <see cref="Controls"/> runs once a frame to take input
/// and once for each picture; a control is given its value and returns the new one.
/// </summary>
public sealed class GuiPanel(GuiSkin skin) : Renderer
{
    private const float TextSize = 6.5f;
    private const float TrackHeight = 5;
    private const float KnobSize = 9;
    private const float BoxSize = 13;

    private readonly Dictionary<string, TextBlock> texts = [];
    private DrawList? picture;
    /// <summary>
    /// The dragged slider is known by its area, compared by value, so a slider must keep the same
    /// area while it is dragged.
    /// </summary>
    private GuiArea? draggedSlider;

    public Action<GuiPanel>? Controls { get; set; }

    private Vector2 Pointer => Node.ToLocal(Input.ViewPoint);

    public void Label(GuiArea area, string text) => DrawText(area.OnCanvas, text, TextAlign.Left);

    public int SelectionGrid(GuiArea area, int selected, ReadOnlySpan<string> names, int perRow)
    {
        // Rounds up, so 7 names at 3 to a row make 3 rows. With no names the loop is skipped;
        // perRow must not be 0.
        var rows = (names.Length + perRow - 1) / perRow;
        var (width, height) = (area.Width / perRow, area.Height / rows);
        for (var i = 0; i < names.Length; i++)
        {
            var cell = new GuiArea(area.X + i % perRow * width, area.Y + i / perRow * height, width, height).OnCanvas;
            if (IsPressed(cell))
                selected = i;
            picture?.DrawSprite(i == selected ? skin.SelectedCell : skin.Cell, cell, Color);
            DrawText(cell, names[i], TextAlign.Centre);
        }

        return selected;
    }

    /// <summary>The knob follows the pointer from a press on the slider until the release, wherever the pointer goes.</summary>
    public float Slider(GuiArea area, float value, float min, float max)
    {
        var rect = area.OnCanvas;
        // The knob's centre stops half a knob short of each end: on a rect from 0 to 100 it runs
        // from 4.5 to 95.5. Reading and drawing share this span, which keeps the knob under the
        // pointer.
        var (left, right) = (rect.Min.X + KnobSize / 2, rect.Max.X - KnobSize / 2);
        if (IsPressed(rect))
            draggedSlider = area;
        if (picture is null && draggedSlider == area)
            value = float.Lerp(min, max, Ease.Within(Pointer.X, left, right));

        var y = rect.Max.Y - TrackHeight;
        picture?.DrawSprite(skin.Track, new Rect(rect.Min.X, y - TrackHeight / 2, rect.Max.X, y + TrackHeight / 2), Color);
        picture?.DrawSprite(skin.Knob, Square(float.Lerp(left, right, Ease.Within(value, min, max)), y, KnobSize), Color);
        return value;
    }

    public bool Toggle(GuiArea area, bool isOn, string text)
    {
        var rect = area.OnCanvas;
        var box = Square(rect.Min.X + BoxSize / 2, rect.Centre.Y, BoxSize);
        picture?.DrawSprite(skin.Box, box, Color);
        if (isOn)
            picture?.DrawSprite(skin.Tick, box, Color);
        DrawText(rect with { Min = rect.Min + new Vector2(BoxSize + 2, 0) }, text, TextAlign.Left);
        return isOn ^ IsPressed(rect);
    }

    protected override void OnUpdate()
    {
        // Comes before Controls, so that a slider no longer follows the pointer in the frame of
        // the release.
        if (!Input.PointerHeld)
            draggedSlider = null;
        Controls?.Invoke(this);
    }

    protected internal override void Draw(DrawList list)
    {
        picture = list;
        Controls?.Invoke(this);
        picture = null;
    }

    private static Rect Square(float x, float y, float size) => new(x - size / 2, y - size / 2, x + size / 2, y + size / 2);

    private bool IsPressed(Rect rect) => picture is null && Input.PointerDown && rect.Contains(Pointer);

    private void DrawText(Rect rect, string text, TextAlign align)
    {
        if (picture is null)
            return;

        // A block is laid out for one box size, so it is built again when the size differs and
        // otherwise reused.
        if (!texts.TryGetValue(text, out var block) || block.Box != rect.Size)
        {
            block = new TextBlock(text, TextSize, rect.Size, Color.White)
            {
                Align = align,
                OutlineColor = skin.TextOutline,
                OutlineWidth = 1,
            };
            texts[text] = block;
        }

        // The shift stands left of the old transform so that it acts in panel space; restoring the
        // old one keeps later controls in place.
        var transform = picture.Transform;
        picture.Transform = Matrix3x2.CreateTranslation(rect.Centre) * transform;
        picture.AddText(block, Color);
        picture.Transform = transform;
    }
}
