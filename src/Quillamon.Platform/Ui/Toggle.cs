namespace Quillamon.Platform.Ui;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle(Vector2 size) : Button(size)
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            Mark?.IsShown = value;
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
