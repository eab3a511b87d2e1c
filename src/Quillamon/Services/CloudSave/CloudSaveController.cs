namespace Quillamon.Services;

/// <summary>The cloud save's client: it logs the player in, fetches their save for the panel, and uploads. Nothing is retried.</summary>
public sealed class CloudSaveController : Component
{
    private const string UploadedMessage = "Save data successfully!";
    private const string TryAgain = "Something's wrong-n-Try again later";

    /// <summary>The game winds back to the restored save.</summary>
    private const float RewindVolume = 0.25f;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(4);

    public CloudSavingPanel panel = null!;

    private Routine fetch = Routine.Ended;

    public static CloudSaveController Instance => Singleton<CloudSaveController>.Instance;

    private static ISocialNetwork Social => Outside.Services.Social;

    private static string GameId => Outside.Services.App.Identifier;

    public void LoginWithFB_CloudSave() => FacebookManager.Instance.Login(AuthCallback);

    /// <summary>Opens the panel when the server answers with a save or with none. One fetch runs at a time.</summary>
    public void RequestJsonDataFromServer(string id)
    {
        if (!fetch.IsRunning)
            fetch = GetDataFromServer(id, outcome => OnFetched(id, outcome));
    }

    public void SendJsonDataToServer(string id, SaveData snapshot) =>
        SetDataToServer(JsonText.Write(new { game_id = GameId, user_id = id, data = JsonText.Write(snapshot) }), OnUploaded);

    public Routine GetDataFromServer(string id, Action<GameData> callback) =>
        Run(CreateBaseRequest($"/datas/user/{Uri.EscapeDataString(id)}/game/{GameId}", null, callback));

    public Routine SetDataToServer(string body, Action<GameData> callback) => Run(CreateBaseRequest("/datas", body, callback));

    /// <summary>Replaces the whole store, and starts the game afresh from it once the player has read the message.</summary>
    public void Restore(SaveData snapshot)
    {
        if (!PrefInfo.SetSaveData(snapshot))
        {
            Tell("save_fail_text", TryAgain);
            return;
        }

        SoundManager.Instance.PlaySFX(SFX.rewind, RewindVolume);
        Tell("Restart_Text", "Save data has been loaded successfully-n-Restart now");
        Run(Controller.WaitForObjThen(MessagePanel.Instance.Node, Restart));
    }

    public void Restart() => SceneLoader.Instance.Load(SceneIndex.Boot);

    protected override void OnCreate()
    {
        Singleton<CloudSaveController>.Register(this);
        panel.Init();
    }

    private static IEnumerable<Wait> CreateBaseRequest(string path, string? body, Action<GameData> callback)
    {
        var server = Outside.Services.SaveServer.Locate();
        yield return Wait.Until(() => server.IsCompleted);

        var request = server.Result is { } address
            ? Outside.Services.Web.Send(
                new WebQuery(address + path) { JsonBody = body, BearerToken = Social.AccessToken, Timeout = Timeout })
            : Task.FromResult(WebReply.None);
        yield return Wait.Until(() => request.IsCompleted);
        callback(GameData.From(request.Result));
    }

    private static void Tell(string key, string defaultText) =>
        MessagePanel.Instance.Tell(LanguageManager.LookUp(key, defaultText));

    private void AuthCallback(SocialResult result)
    {
        if (Social.IsLoggedIn)
            Social.RequestUserId(APICallback);
        else
            Tell("save_fail_text", TryAgain);
    }

    private void APICallback(string? id)
    {
        if (id is not null)
            RequestJsonDataFromServer(id);
    }

    private void OnFetched(string id, GameData outcome)
    {
        // Only a 404 means that there is no save. Taking nonsense for it would invite the player to overwrite a real one.
        var snapshot = outcome.data is null ? null : DownloadData.SnapshotIn(outcome.data);
        if (outcome.code != GameData.Usable || (outcome.data is not null && snapshot is null))
        {
            Log.Warning("The cloud save could not be fetched.");
            return;
        }

        panel.SetUp(id, snapshot);
        FireBaseManager.Instance.LogEvent("CLOUDSAVE_LOAD_SUCCESS");
    }

    private void OnUploaded(GameData outcome)
    {
        if (outcome.message != UploadedMessage)
        {
            Tell("save_fail_text", TryAgain);
            return;
        }

        FireBaseManager.Instance.LogEvent("CLOUDSAVE_SAVE_SUCCESS");
        panel.Close();
        Tell("save_ok_text", "Save data has been uploaded successfully");
    }
}
