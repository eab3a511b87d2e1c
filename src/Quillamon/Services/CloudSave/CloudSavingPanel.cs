namespace Quillamon.Services;

/// <summary>Shows what the save server holds, and offers to upload or to restore.</summary>
public sealed class CloudSavingPanel : Screen
{
    private const float SecondsPerDot = 0.1f;
    private const int SavingSteps = 40;
    private const int DotCycle = 3;

    public Text description = null!;
    public Node buttons = null!;
    public Button restoreButton = null!;

    private string currentId = "";
    private SaveData? gameData;

    public static CloudSavingPanel Instance => Singleton<CloudSavingPanel>.Instance;

    public void Init() => Singleton<CloudSavingPanel>.Register(this);

    /// <summary>Opens the panel for a fetched save, or for none.</summary>
    public void SetUp(string id, SaveData? snapshot)
    {
        (currentId, gameData) = (id, snapshot);
        StopRoutines();
        Reactive();
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, Panel.OpenVolume);
        Active();
    }

    public void SaveData()
    {
        var snapshot = PrefInfo.GetSaveData();
        (snapshot.userID, snapshot.date) = (currentId, Time.Now.ToShortDateString());
        buttons.Hide();
        Run(ShowSaving());
        CloudSaveController.Instance.SendJsonDataToServer(currentId, snapshot);
    }

    public void RetrieveData()
    {
        if (gameData is not null)
            CloudSaveController.Instance.Restore(gameData);
    }

    /// <summary>Describes the save that was fetched, and shows the buttons.</summary>
    public void Reactive()
    {
        description.Value = gameData is null ? LanguageManager.LookUp("NoData_Text", "No save found") : Describe(gameData);
        restoreButton.Interactable = gameData is not null;
        buttons.Show();
    }

    private static string Describe(SaveData save) => LanguageManager.Fill(
        LanguageManager.LookUp("save_description_text", "Date: {0}-n-Total Level: {1}-n-Play time: {2} min"),
        save.date,
        save.totalLevel,
        DownloadData.MinutesIn(save) ?? 0);

    /// <summary>Lasts as long as an upload may take, whenever the reply comes.</summary>
    private IEnumerable<Wait> ShowSaving()
    {
        for (var step = 0; step < SavingSteps; step++)
        {
            description.Value = LanguageManager.LookUp("Cloud_Saving", "Saving") + new string('.', step % DotCycle);
            yield return Wait.Seconds(SecondsPerDot);
        }

        Reactive();
    }
}
