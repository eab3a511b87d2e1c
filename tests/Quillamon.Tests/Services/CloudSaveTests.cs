/*
 * Takes the cloud save panel from sign-in to restore, against an embedded save server or a
 * FakeSite that gives chosen replies. The round trip uploads one game's progress, restores it into
 * a wiped game and compares the two stores. The other tests feed bad replies, a cancelled sign-in
 * or a damaged token into the same path. OpenCloudSave has to come before any click in the panel,
 * since it signs in and waits until the panel is shown.
 */
using System.Text.Json;
using Quillamon.Driver;
using Quillamon.SaveServer;

namespace Quillamon.Tests.Services;

public sealed class CloudSaveTests
{
    private const string Panel = "CloudSavingPanel";
    private const string Failure = "Something's wrong\nTry again later";

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Progress_that_is_played_and_uploaded_comes_back_into_a_wiped_game(bool onAnotherComputer)
    {
        using var cloud = new TempFolder();
        // Two computers need one server in common, so its address goes into the settings of both;
        // on one computer the settings stay null.
        using var sharedServer = onAnotherComputer ? new EmbeddedServer(cloud.Path) : null;
        var settings = sharedServer is null ? null : new { saveServer = sharedServer.Address };
        using var home = new Installation(settings);
        Dictionary<string, PreferenceValue> played;
        using (var game = GameDriver.Play(1, home.Options))
        {
            Assert.Equal(Outcome.Won, game.Solve());
            game.Run(3);
            game.Restart();
            OpenCloudSave(game);
            Assert.Contains("No save found", game.TextsOf(Panel));
            game.Click("Upload");
            played = new(game.Engine.Options.Store.Values);
            AssertTold(game, "Save data has been uploaded successfully");
        }

        // The second computer signs in with a copy of the first one's profile.
        using var elsewhere = new Installation(settings);
        // On one computer only save.json is deleted and the token stays, so the wiped game signs
        // in to the same profile.
        var there = onAnotherComputer ? elsewhere : home;
        if (onAnotherComputer)
            File.Copy(home.Folder["profile.token"], there.Folder["profile.token"]);
        else
            File.Delete(home.Folder["save.json"]);

        // Pet 7 is unlocked here and not in the upload, so its loss later shows that the restore
        // has replaced the store.
        using var wiped = there.Start(() => PrefInfo.SetPetUnlocked(7));
        // Minutes played travel as whole minutes.
        var carried = played
            .Where(entry => SaveKeys.Find(entry.Key) is { OnRestore: not OnRestore.Reset } key && !key.Equals(SaveKeys.MinutesPlayed))
            .ToList();
        // An empty list would satisfy the comparisons below without comparing anything.
        Assert.Contains(carried, entry => entry.Key == SaveKeys.Coins.Name);
        var halfRestoredFrames = 0;
        // Once pet 7 is gone the restore has begun to write, so from that frame on the carried
        // entries must all be there together. A frame that lacks one of them adds to the count,
        // which has to end at 0.
        wiped.AfterFrame = () =>
        {
            var store = wiped.Engine.Options.Store.Values;
            if (!PrefInfo.IsPetUnlocked(7) && !carried.All(store.Contains))
                halfRestoredFrames++;
        };
        OpenCloudSave(wiped);
        Assert.Contains(wiped.TextsOf(Panel), text => text.Contains("Total Level: 2"));
        wiped.Click("Restore");
        wiped.Click("MessagePanel/OK");
        // Waiting for the boot scene first keeps the second wait from being met by a game scene
        // that was active before the restart.
        wiped.RunUntil(() => SceneLoader.Instance.ActiveIndex == SceneIndex.Boot, "the boot scene");
        wiped.RunUntil(() => SceneLoader.Instance.ActiveIndex == SceneIndex.Game, "the game scene");

        var restored = wiped.Engine.Options.Store.Values;
        Assert.All(carried, entry => Assert.Contains(entry, restored));
        Assert.Equal(0, halfRestoredFrames);
        Assert.False(PrefInfo.IsPetUnlocked(7));
        Assert.Equal(PrefInfo.GetCoin(), CoinManager.Instance.GetCoin());
        Assert.Contains("EVENT_CLOUDSAVE_SAVE_SUCCESS", home.Events);

        var token = home.Folder["profile.token"];
        Assert.Matches("^[0-9a-f]{64}$", File.ReadAllText(token));
        Assert.DoesNotContain(
            File.ReadAllText(token),
            File.ReadAllText(home.Folder["events.log"]) + File.ReadAllText(there.Folder["events.log"]) + string.Concat(wiped.Log.Lines));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(token));
    }

    [Fact]
    public void A_fetch_that_fails_or_answers_nonsense_opens_nothing_and_no_save_forgets_the_last_one()
    {
        using var site = new FakeSite();
        using var home = new Installation(new { saveServer = site.Address });
        using var game = home.Start();
        var good = Record(JsonText.Write(PrefInfo.GetSaveData()));
        site.Answer = _ => new WebReply(200, good);
        OpenCloudSave(game);
        game.Click(Panel + "/Close");
        game.RunUntilHidden(Panel);

        // Some replies differ from the good one in a single point: the 500 carries the good text,
        // and another swaps its closing brace for a message member. The null leaves the request
        // unanswered.
        WebReply?[] failures =
        [
            new(500, good), new(401, ""), new(200, "<html>"), new(200, "[]"), new(200, "{}"), new(200, "{\"data\": 7}"),
            new(200, good[..^1] + ", \"message\": \"no\"}"), new(200, Record("{\"pet\": null}")), new(200, Record("{\"totalLevel\"")),
            new(200, Record("{\"dataArray\": [0, \"long\"]}")), null,
        ];
        foreach (var failure in failures)
        {
            site.Answer = _ => failure;
            CloudSaveController.Instance.LoginWithFB_CloudSave();
            game.Run(0.2f);
            Assert.False(game.IsShown(Panel), $"The panel opened for {failure}.");
        }

        site.Answer = _ => new WebReply(404, "");
        CloudSaveController.Instance.LoginWithFB_CloudSave();
        game.RunUntilShown(Panel);
        PrefInfo.SetCoin(77);
        CloudSavingPanel.Instance.RetrieveData();
        // One good fetch, eleven failures and the 404 make 13 requests, so RetrieveData asked for
        // nothing and left the 77 coins alone.
        Assert.Equal((77, failures.Length + 2), (PrefInfo.GetCoin(), site.Asked.Count));
    }

    [Theory]
    [InlineData(200, "{}"), InlineData(200, "{\"message\": \"Disk full\"}"), InlineData(404, ""), InlineData(0, "the server has gone")]
    public void An_upload_that_is_not_acknowledged_is_reported_and_can_be_tried_again(int status, string text)
    {
        using var site = new FakeSite();
        using var home = new Installation(new { saveServer = site.Address });
        using var game = home.Start();
        OpenCloudSave(game);
        // Set only after the panel is open, so the fetch before it gets the site's usual 404 and
        // the upload alone meets the bad reply.
        site.Answer = _ => new WebReply(status, text);
        if (status == 0)
            site.Dispose();

        game.Click("Upload");

        AssertTold(game, Failure);
        Assert.False(game.IsShown("Upload"));
        game.RunUntilShown("Upload", seconds: 4.1f);
    }

    [Theory]
    [InlineData("Cancel", null), InlineData("SignIn", "half a tok")]
    public void A_cancelled_sign_in_or_a_damaged_token_is_a_failure_and_makes_no_new_profile(string button, string? token)
    {
        using var home = new Installation(new { saveServer = "https://saves.example.com/" });
        if (token is not null)
            File.WriteAllText(home.Folder["profile.token"], token);
        using var game = home.Start();

        CloudSaveController.Instance.LoginWithFB_CloudSave();
        Assert.Contains("Saves will go to saves.example.com", game.TextsOf("SignInDialog"));
        game.Click("SignInDialog/" + button);

        AssertTold(game, Failure);
        // With Cancel no profile file may exist, which gives null here. With the damaged token the
        // file must keep its text, and a second profile file would make SingleOrDefault throw.
        Assert.Equal(token, Directory.GetFiles(home.Folder.Path, "profile*").Select(File.ReadAllText).SingleOrDefault());
    }

    /// <summary>
    /// The snapshot goes in as a string, so its JSON is encoded a second time inside two nested
    /// data members.
    /// </summary>
    private static string Record(string snapshot) => JsonSerializer.Serialize(new { data = new { data = snapshot } });

    private static void OpenCloudSave(GameDriver game)
    {
        game.Get<Settings>().SetUp();
        game.Click("CloudSave");
        game.Click("SignInDialog/SignIn");
        game.RunUntilShown(Panel);
    }

    private static void AssertTold(GameDriver game, string message)
    {
        game.RunUntilShown("MessagePanel");
        Assert.Contains(message, game.TextsOf("MessagePanel"));
    }
}
