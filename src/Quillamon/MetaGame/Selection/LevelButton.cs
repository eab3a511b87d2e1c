/*
 * Draws a level from the saved progress and decides where a click leads. A click has to pass the
 * chapter gate and then the level's own lock before the base class handles it. If the gate offers
 * the chapter for sale, a completed purchase comes back through OnPurchased, which opens the
 * chapter and repeats the click.
 */
namespace Quillamon.MetaGame;

/// <summary>One level of the grid. Its first child is the part that pulses on the level the player has reached.</summary>
public class LevelButton : ButtonAbstract, IOnPurchased
{
    /// <summary>
    /// The sine swings the scale between 0.96 and 1.04.
    /// </summary>
    private const float PulseDepth = 1f / 25;
    /// <summary>
    /// A thirtieth of pi, so a full pulse takes 60 frames.
    /// </summary>
    private const float PulseRadiansPerFrame = 0.10471976f;

    private static readonly Color SelectedCaption = Color.Hex(0xffffe6);
    private static readonly Color PlainCaption = Color.Hex(0x841f33);

    public Text levelText = null!;
    public TreePicture previewImage = null!;

    /// <summary>Shown instead of the preview while the level is locked.</summary>
    public Node lockSprite = null!;

    public Image levelPanel = null!;
    public Node[] stars = [];
    public Color selectedColor;
    public Color finishedColor;
    public Color lockColor;
    public LevelPreviewData previewData = null!;

    private bool isUnlocked;
    private bool isSelected;
    private float angle;

    public int level { get; private set; }

    public void SetUp(int level, bool isSelected)
    {
        (this.level, this.isSelected) = (level, isSelected);
        isUnlocked = PrefInfo.GetLevelStats(level, GameMode.Normal).IsUnlocked;
        var earned = isUnlocked ? PrefInfo.GetTotalStar(level, GameMode.Normal) : 0;
        var isHighlighted = isUnlocked && isSelected;

        levelText.Value = LanguageManager.LookUp("Level_Text") + level;
        levelText.Color = isHighlighted ? SelectedCaption : PlainCaption;
        // The reached level's colour wins over the finished one. An unlocked level without stars
        // gets the same colour as a locked one.
        levelPanel.Color = isHighlighted ? selectedColor : earned > 0 ? finishedColor : lockColor;
        // Levels count from 1, the pictures from 0.
        previewImage.Tree = isUnlocked ? previewData.Get(level - 1) : null;
        lockSprite.IsShown = !isUnlocked;
        for (var i = 0; i < stars.Length; i++)
            stars[i].IsShown = i < earned;
        // Clears the scale a pulse may have left, because OnLateUpdate no longer touches a button
        // that isn't selected.
        Node.Children[0].Scaled(1);
    }

    public override void OnSelected()
    {
        if (!ChapterGate.Admits(level, this))
            return;
        // Level 1 can be played even if its stats don't say it is unlocked.
        if (isUnlocked || level == 1)
            base.OnSelected();
        else
            MessagePanel.Instance.Tell(LanguageManager.LookUp("unlocklevelfirst_text", "You need to unlock this level first"));
    }

    public void OnPurchased()
    {
        // Has to precede the repeated click, or the gate would offer the same chapter again.
        ChapterGate.Open(level);
        OnSelected();
    }

    public void OnCancelled() { }

    protected override void OnLateUpdate()
    {
        if (!isSelected)
            return;
        Node.Children[0].Scaled(1 + MathF.Sin(angle) * PulseDepth);
        angle += PulseRadiansPerFrame;
    }
}
