namespace Quillamon.Objects;

/// <summary>The bar and the figures on a bin: the share collected and the share needed.</summary>
public sealed class CollectorGauge : Component
{
    private const float FillSpeed = 1.5f;

    public Image fill = null!;
    public Text label = null!;
    public LevelMap_Mode2 map = null!;

    private int shownPercent = -1;

    public void Refresh()
    {
        var percent = map.GetCurrentTarget();
        fill.FillAmount = Math.Min(fill.FillAmount + FillSpeed * Time.RealDelta, percent / 100f);
        if (percent != shownPercent)
            (shownPercent, label.Value) = (percent, $"{percent} / {map.totalMass}%");
    }

    protected override void OnUpdate() => Refresh();
}
