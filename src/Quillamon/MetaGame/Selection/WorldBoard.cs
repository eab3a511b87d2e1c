/*
 * Shows a world's name and colour, animating only when the name changes. Show stores the target
 * colour, Change fades towards it, and OnDisable jumps to it, so an interrupted fade still leaves
 * the right colour.
 */
namespace Quillamon.MetaGame;

/// <summary>The coloured board that names a carousel's world.</summary>
public sealed class WorldBoard : Component
{
    public const string ChangeTrigger = "Change";

    private const float FadeSeconds = 0.2f;

    public Image boardPanel = null!;
    public Text modeNameText = null!;

    private Color color;

    public void Show(int world)
    {
        var key = Controller.Instance.stageNames[world];
        var name = LanguageManager.LookUp(key, key);
        if (name == modeNameText.Value)
            return;
        // Taken before the name is filled in below; a board with no name yet gets its colour at
        // once.
        var isFirst = modeNameText.Value.Length == 0;
        color = Controller.Instance.stageColors[world];

        // The name follows a change of language, which the confirmation shows over this board.
        (modeNameText.Node.Find<LanguageComponent>() ?? modeNameText.Node.Add(new LanguageComponent(key, key))).Follow(key);
        // Ends a fade in progress. The next one starts from the colour reached so far, which
        // Change reads as it begins.
        StopRoutines();
        if (Node.IsActive && !isFirst)
            Run(Change());
        else
            boardPanel.Color = color;
    }

    protected override void OnDisable() => boardPanel.Color = color;

    private IEnumerable<Wait> Change()
    {
        var from = boardPanel.Color;
        Node.Get<Animator>().SetTrigger(ChangeTrigger);
        // Real time drives the fade: after 0.1 s the colour is halfway.
        for (var time = 0f; time < FadeSeconds; time += Time.RealDelta)
        {
            boardPanel.Color = Color.Lerp(from, color, time / FadeSeconds);
            yield return Wait.Frame;
        }
        boardPanel.Color = color;
    }
}
