namespace Quillamon.Shell;

/// <summary>Lays a widget out in percent of its parent.</summary>
public sealed class UICanvasScale : PercentLayout
{
    private const float DropShare = 0.25f;

    /// <summary>Measures the height against the screen's width, so that equal percentages make a square.</summary>
    public bool screenRatioScale;

    protected override void Apply()
    {
        var height = screenRatioScale ? rect.Height * View.Width / View.Height : rect.Height;
        Place(screenRatioScale ? rect.Y - DropShare * height : rect.Y, height);
    }
}
