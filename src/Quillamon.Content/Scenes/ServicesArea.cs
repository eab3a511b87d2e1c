/*
 * Adds the service components to the managers, and their screens to the popups and the overlay. A
 * panel or screen that a controller needs is created in the controller's initialiser, and the same
 * object is then passed to the method that builds its picture, so both sides work on one instance.
 */
namespace Quillamon.Content.Scenes;

/// <summary>The game scene's share of the outside services: the hub, and the screens that go with it.</summary>
public static class ServicesArea
{
    public static void AddTo(Stage stage)
    {
        var social = new FacebookManager { panel = new() };
        var cloud = new CloudSaveController { panel = new() };
        var screens = new ServiceScreens { reel = new(), signIn = new(), copyLink = new(), banner = new(), leaderboard = new() };

        stage.Managers.With(
            new Node("Service Screens").With(screens),
            Hub(),
            new Node("Social Network").With(social),
            new Node("Cloud Save").With(cloud),
            new Node("Notifications").With(new LocalNotificationManager()));
        // PlayArea's wiring looks for a Rate in the scene, and Stage.Get throws when there is
        // none.
        stage.Popups.With(
            RateScreen.Build(new Rate()),
            SocialScreens.Prompt(social.panel),
            SocialScreens.CopyLink(screens.copyLink),
            SocialScreens.Leaderboard(screens.leaderboard),
            CloudScreens.SignIn(screens.signIn),
            CloudScreens.CloudSave(cloud.panel),
            CloudScreens.Waiting(new ConnectionCheckUI()));
        stage.Overlay.With(BannerScreen.Build(screens.banner), VideoScreen.Build(screens.reel));
    }

    private static Node Hub()
    {
        var hub = new MasterControl { adsController = new(), leaderBoard = new(), firebaseManager = new() };
        // The hub and its ads controller refer to each other. The hub cannot be named inside its
        // own initialiser, so this half of the link is set afterwards.
        hub.adsController.masterControl = hub;
        return new Node("Master Control").With(hub).With(
            new Node("Video Chain").With(hub.adsController).With(
                new Node("Mediation").With(new IronSourceController()),
                new Node("House").With(new NativeAdController())),
            new Node("Leaderboard").With(hub.leaderBoard),
            new Node("Analytics").With(hub.firebaseManager));
    }
}
