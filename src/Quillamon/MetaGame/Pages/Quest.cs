namespace Quillamon.MetaGame;

/// <summary>Keeps the menu's heart counters off the page that it is on.</summary>
public sealed class Quest : Component
{
    protected override void OnEnable() => HeartManager.Instance.Hide(0);
}
