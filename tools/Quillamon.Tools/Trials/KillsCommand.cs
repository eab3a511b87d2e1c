/*
 * Checks that a save survives the death of its process. Kill starts this program again with the
 * hidden --victim option, and that child runs Shop, where a Shopper buys chapter after chapter.
 * KillOnce waits for the child's first line of output and kills it a random moment later. Kill
 * then opens the save and compares the coins spent with the chapters owned. All rounds share one
 * folder, so each game goes on from the save before.
 */
using System.CommandLine;
using System.Diagnostics;
using Quillamon.Desktop;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev kills: kills the game in its window while it buys something in every frame, and reads what it left.</summary>
public static class KillsCommand
{
    private const int Fortune = 100_000_000;
    private const int Price = 7;
    private const string Draft = "save.draft.json";

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How often.", DefaultValueFactory = _ => 100 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kill the game while it saves, and check the save each time.") { count, victim };
        command.SetAction(line => line.GetValue(victim) is { } folder ? Shop(folder) : Kill(line.GetValue(count)));
        return command;
    }

    private static int Shop(string folder) => new DesktopGame
    {
        DataFolder = folder,
        Prepare = engine =>
        {
            SavePresets.SkipIntroductions();
            // The fortune is given only once. Filling it up again would hide what earlier rounds
            // spent, and the sums in Kill would no longer agree.
            if (!SaveKeys.Coins.IsStored)
                PrefInfo.SetCoin(Fortune);
            engine.Scenes.Load(SceneIndex.Game);
            engine.Scenes.Root.Add(new Node("Shopper").With(new Shopper()));
        },
    }.Run();

    private static int Kill(int count)
    {
        using var folder = new TempFolder();
        var (bought, midWrite) = (0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            KillOnce(folder);
            midWrite += File.Exists(folder[Draft]) ? 1 : 0;
            List<string> complaints = [];
            using var store = FileStore.Open(folder.Path, complaints.Add);
            var chapters = store.Values.Keys.Count(key => SaveKeys.ChapterUnlocked.Find(key) is not null);
            // A save with no coins stored counts as nothing spent. Three purchases leave
            // 99,999,979 coins, so 21 are spent, which is 3 * 7.
            var spent = Fortune - store.GetInt(SaveKeys.Coins.Name, Fortune);
            if (complaints.Count > 0 || spent != chapters * Price || chapters < bought)
                throw new DriverException(
                    $"After kill {kill}: {chapters} purchases ({bought} before) for {spent} coins. {string.Join(" ", complaints)}");
            bought = chapters;
        }
        Console.WriteLine(
            $"{count} kills, {midWrite} of them in the middle of a write, over {bought} purchases: every save loaded and added up.");
        return 0;
    }

    private static void KillOnce(TempFolder folder)
    {
        var start = OwnProcess.StartInfo("kills", "--victim", folder.Path);
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        // Blocks until the child prints a line; null means that its output closed without one.
        if (game.StandardOutput.ReadLine() is null)
            throw new DriverException("The game did not start.");
        Thread.Sleep(Random.Shared.Next(50, 300));

        // Most of a frame is not spent writing, so wait a little for a write to begin.
        SpinWait.SpinUntil(() => File.Exists(folder[Draft]), Random.Shared.Next(0, 100));
        game.Kill();
        // The child must be gone before Kill reads the files it leaves.
        game.WaitForExit();
    }

    /// <summary>Buys one chapter after another, far beyond the last real one, through the game's own panel.</summary>
    private sealed class Shopper : Component, IOnPurchased
    {
        /// <summary>
        /// A field and not a local, because OnPurchased gets no argument and reads here which
        /// chapter was paid for.
        /// </summary>
        private int chapter;

        public void OnPurchased() => PrefInfo.SetChapterUnlock(chapter, GameMode.Normal);

        public void OnCancelled() { }

        protected override void OnStart() => Run(Buy());

        private IEnumerable<Wait> Buy()
        {
            // The line below tells the killer that buying can begin, so it is printed only once
            // the panel exists.
            yield return Wait.Until(() => Singleton<ChapterUnlockPanel>.OrNull is not null);
            Console.WriteLine("Shopping.");
            for (chapter = 1; ; chapter++)
            {
                // Chapters from earlier rounds are passed over without a yield, and so take no
                // frames.
                if (PrefInfo.GetChapterUnlock(chapter, GameMode.Normal))
                    continue;
                ChapterUnlockPanel.Instance.SetUp(this, "", Price);
                ChapterUnlockPanel.Instance.OnAccept();
                yield return Wait.Frame;
            }
        }
    }
}
