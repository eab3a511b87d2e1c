namespace Quillamon.Services;

/// <summary>On a button that needs the internet: a press also probes the connection, and tells the player when there is none.</summary>
public sealed class CheckInternet : Component
{
    public void Check() => Run(MasterControl.Instance.checkInternetConnection(isConnected =>
    {
        if (!isConnected)
            MessagePanel.Instance.GetDialog(DialogType.NoConnectionMessage).Show();
    }));

    protected override void OnStart() => Node.Find<Button>()?.Clicked += Check;
}
