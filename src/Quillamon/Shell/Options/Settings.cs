/*
 * Shows the saved switches and language, and saves a switch when it is pressed. A press goes
 * through Flip, which stores the opposite value and returns it for ShowPair, so the picture
 * follows the save. Refresh redraws everything from the save; Init calls it, and so does the base
 * class each time the panel is enabled.
 */
namespace Quillamon.Shell;

/// <summary>The menu's settings: four switches, the language, the cloud save and the fan page.</summary>
public sealed class Settings : SoundPanel
{
    public Node vibrationOn = null!;
    public Node vibrationOff = null!;
    public Node notiOn = null!;
    public Node notiOff = null!;
    public Text versionText = null!;

    /// <summary>A flag for each <see cref="Language"/>, in order.</summary>
    public Node[] langIcons = [];

    public static Settings Instance => Singleton<Settings>.Instance;

    public override void Init()
    {
        Singleton<Settings>.Register(this);
        versionText.Value = LanguageManager.LookUp("Settings_Version") + Outside.Services.App.Version;
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        ShowPair(vibrationOn, vibrationOff, SaveKeys.VibrationOn.Get());
        ShowPair(notiOn, notiOff, SaveKeys.NotificationsOn.Get());
        SetLanguage();
    }

    public void SetLanguage()
    {
        // The saved index decides, so a new language must be stored before this call; a stored 2
        // shows langIcons[2] alone.
        for (var i = 0; i < langIcons.Length; i++)
            langIcons[i].IsShown = i == PrefInfo.GetLanguage();
    }

    public void Vibration() => ShowPair(vibrationOn, vibrationOff, VibrationToggle());

    public bool VibrationToggle() => Flip(SaveKeys.VibrationOn);

    public void Notification()
    {
        var isOn = NotiToggle();
        // Switching off also cancels what LocalNotificationManager holds, while switching on
        // schedules nothing here.
        if (!isOn)
            LocalNotificationManager.Instance.CancelAll();
        ShowPair(notiOn, notiOff, isOn);
    }

    public bool NotiToggle() => Flip(SaveKeys.NotificationsOn);

    public void Save()
    {
        FireBaseManager.Instance.LogEvent("CLOUDSAVE_OPEN");
        CloudSaveController.Instance.LoginWithFB_CloudSave();
        Close();
    }

    public void ToStore() => MasterControl.Instance.ToFanpage();
}
