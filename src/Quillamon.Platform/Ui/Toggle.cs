namespace Quillamon.Platform.Ui;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle(Vector2 size) : Button(size)
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.IsShown = value;
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
