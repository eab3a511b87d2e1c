namespace Quillamon.Content.Screens;

/// <summary>The daily challenge's button on the home page: a calendar leaf with the open day, over the time to wait.</summary>
public static class ChallengeButton
{
    public static Node Build(DailyChallengeManager challenge)
    {
        var leaf = Picture("menu/calendar").With(Label("?", TextStyle.Body.Sized(11), 18).At(0, -4.5f).Out(out challenge.dayText));
        var wiggle = new Motion(2.4f, t => leaf.Turned(7 * Ease.Wave(2 * Ease.Within(t, 0, 0.3f)))) { Loops = true };
        var rest = new Motion(Time.RealDelta, _ => leaf.Turned(0));
        challenge.dailyBtn = leaf.Add(new Animator { UsesRealTime = true }.OnFlag(DailyChallengeManager.ReadyFlag, wiggle, rest));

        // A ready day has no level to start yet, and the player is told so.
        void Press()
        {
            challenge.OnReady();
            if (challenge.isReady)
                DailyChallengeManager.PlayCurrentDay();
        }

        var clock = Surface("ui/badge", 30, 12, Label("--:--", TextStyle.Light.Sized(6.5f), 25).Out(out challenge.timeText));
        return HomeScreen.SideDoor("DailyChallenge", Press, leaf, Localised("DailyChallenge_Button"))
            .With(clock.At(11, 18).Hidden().Out(out challenge.timeObj));
    }
}
