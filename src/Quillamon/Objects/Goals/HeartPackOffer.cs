namespace Quillamon.Objects;

/// <summary>Decides whether a player who is low on hearts finds a pack by the flag.</summary>
internal static class HeartPackOffer
{
    private const int MostHeartsForTable = 9;
    private const int MostHeartsForLadder = 15;
    private const int LastLadderLevel = 99;
    private const int LevelsPerWaitingStep = 2;

    /// <returns>The hearts in the pack, 0 for no pack, and the seconds before the next may be offered.</returns>
    public static (int Amount, float CoolDown) For(int level, int hearts)
    {
        if (Controller.Instance.HeartPacks is not { } table)
            return (FromLadder(level, hearts), 0);
        if (hearts > MostHeartsForTable || Controller.Instance.heartPackTimer > 0)
            return (0, 0);
        var row = Array.FindIndex(table.heartLevels, 1, below => level < below);
        return row < 0 ? (0, 0) : (table.heartAmounts[row], table.heartTimers[row]);
    }

    /// <summary>Without a table: ever smaller packs, with a wait between each two.</summary>
    private static int FromLadder(int level, int hearts)
    {
        if (level > LastLadderLevel || hearts > MostHeartsForLadder)
            return 0;
        var step = SaveKeys.HeartPackStep.Get();
        if (step is 1 or 3 or 5)
            WaitOnStep(step, level, hearts);
        return step switch
        {
            0 => 50,
            2 => level < 50 ? 30 : 20,
            4 => 15,
            6 => 10,
            _ => 0,
        };
    }

    private static void WaitOnStep(int step, int level, int hearts)
    {
        var ranOut = SaveKeys.HeartStepRanOut[step];
        if (hearts <= 1 && !ranOut.IsStored)
            ranOut.Set(level);
        if (ranOut.IsStored && ranOut.Get() + LevelsPerWaitingStep < level)
            SaveKeys.HeartPackStep.Set(step + 1);
    }
}
