namespace Quillamon.Shell;

/// <summary>Shows a world's backdrop behind the levels and the menu.</summary>
public sealed class BackGroundManager : Component
{
    /// <summary>How far a backdrop may be moved to either side, in world units.</summary>
    public const float MaxShift = 3;

    public Node backGroundObj = null!;
    public SpriteRenderer backGroundSR = null!;
    public Sprite[] backGroundSprites = [];

    /// <summary>For each world, what moves in front of its picture.</summary>
    public Node[] scenery = [];

    public static BackGroundManager Instance => Singleton<BackGroundManager>.Instance;

    /// <summary>Shows a world from a slightly different spot each time.</summary>
    public void SetGameBG(int index) => Show(index, Rng.Looks.Range(-MaxShift, MaxShift));

    /// <summary>Shows the middle of a world, as the menu does.</summary>
    public void Set(int index) => Show(index, 0);

    protected override void OnCreate() => Singleton<BackGroundManager>.Register(this);

    private void Show(int index, float shift)
    {
        backGroundSR.Sprite = backGroundSprites[index];
        scenery.ShowOnly(index);
        backGroundObj.At(shift, 0).Show();
    }
}
