/*
 * Turns the pointer's place along the width into a number: press and drag both end in the Value
 * setter, which moves the knob and fill.
 */
namespace Quillamon.Platform.Ui;

/// <summary>Picks a number by dragging a knob from left to right.</summary>
public sealed class Slider(Vector2 size, float min, float max) : Widget(size)
{
    public event Action<float>? Changed;

    public Node? Knob { get; set; }

    public Image? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, min, max);
            var share = Ease.Within(field, min, max);
            Knob?.At((share - 0.5f) * Size.X, 0);
            Fill?.FillAmount = share;
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected internal override void OnPress(Vector2 viewPoint) => OnDrag(viewPoint);

    /// <summary>
    /// With a width of 200, a local x of 50 gives a share of 0.75; the setter clamps what lies
    /// beyond the ends.
    /// </summary>
    protected internal override void OnDrag(Vector2 viewPoint) => Value = float.Lerp(min, max, Node.ToLocal(viewPoint).X / Size.X + 0.5f);
}
