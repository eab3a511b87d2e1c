/*
 * Tells the player how many minutes have passed since the scene loaded, worked out at each SetUp,
 * and quits through the app service.
 */
namespace Quillamon.Shell;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class Exit : Panel
{
    public Text text = null!;

    public static Exit Instance => Singleton<Exit>.Instance;

    public override void Init() => Singleton<Exit>.Register(this);

    public override void SetUp()
    {
        // The cast drops the fraction, so 119 seconds reads as 1.
        text.Value = LanguageManager.Format("Exit_PlayTime_Text", (int)(Time.SinceSceneLoad / 60));
        base.SetUp();
    }

    public void Quit() => Outside.Services.App.Quit();
}
