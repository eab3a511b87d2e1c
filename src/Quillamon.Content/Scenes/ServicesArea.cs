namespace Quillamon.Content.Scenes;

/// <summary>The game scene's share of the outside services: the hub, and the screens that go with it.</summary>
public static class ServicesArea
{
    public static void AddTo(Stage stage)
    {
        stage.Managers.With(Hub(), new Node("Social Network").With(new FacebookManager()));
    }

    private static Node Hub()
    {
        var hub = new MasterControl { adsController = new(), leaderBoard = new(), firebaseManager = new() };
        hub.adsController.masterControl = hub;
        return new Node("Master Control").With(hub).With(
            new Node("Video Chain").With(hub.adsController).With(
                new Node("Mediation").With(new IronSourceController()),
                new Node("House").With(new NativeAdController())),
            new Node("Leaderboard").With(hub.leaderBoard),
            new Node("Analytics").With(hub.firebaseManager));
    }
}
