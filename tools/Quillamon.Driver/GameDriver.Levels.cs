namespace Quillamon.Driver;

// Playing levels.
public sealed partial class GameDriver
{
    /// <summary>Frames from the press of a swipe to its release.</summary>
    private const int SwipeFrames = 3;

    private LevelFile? level;
    private long startFrame;
    private int attempt;

    /// <summary>How the attempt last entered stands.</summary>
    public Outcome Outcome => GameController.Instance switch
    {
        var game when game.Attempt != attempt => Outcome.Left,
        { HasResult: false } => Outcome.Playing,
        { EarnedStars: > 0 } => Outcome.Won,
        _ => Outcome.Lost,
    };

    /// <summary>The time on the clock that a solution's cuts go by.</summary>
    public float SolutionTime => (Time.Frame - startFrame) * Time.RealDelta - SolutionCut.LeadIn;

    /// <summary>Starts a game that has got as far as a level, and enters it.</summary>
    public static GameDriver Play(int number, DriverOptions? options = null) => Play(LevelFile.Load(number), number, options);

    /// <summary>Starts a game and enters a level given as the text of its file, standing in for the level of that number.</summary>
    public static GameDriver Play(string levelJson, int number = 1, DriverOptions? options = null) =>
        Play(LevelFile.Parse(levelJson), number, options);

    /// <inheritdoc cref="Play(string, int, DriverOptions?)"/>
    public static GameDriver Play(LevelFile file, int number = 1, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var game = Start(options with { Prepare = (() => SavePresets.ReachLevel(number)) + options.Prepare });
        game.Enter(file, number);
        return game;
    }

    /// <summary>Begins an attempt at a level, from the menu or from another attempt, and runs until its start freeze is over.</summary>
    public void Enter(LevelFile file, int number)
    {
        var game = GameController.Instance;
        // A restart that is under way, such as the pit's, would end the new attempt.
        RunUntil(() => !game.IsInTransition, "the restart to end");
        if (!ReferenceEquals(file, level))
            game.levelGenerator.ChangeSource(key =>
                LevelBuilder.BuildMap(key.level == number ? file : LevelFile.Load(key.level), key.level));
        var key = DataLoader.Instance.Load()[0].Get(number);
        if (game.Node.IsActive)
            Controller.Instance.PrepareGame(key);
        else
            Controller.Instance.ActiveGame(key);
        Follow(file);
    }

    /// <summary>Takes up an attempt that the game has just begun by itself, and runs until its start freeze is over.</summary>
    public void Follow(LevelFile file)
    {
        RunUntil(() => GameController.Instance.IsLive && Time.Scale > 0, "the level to start");
        (level, attempt, startFrame) = (file, GameController.Instance.Attempt, Time.Frame);
    }

    /// <summary>One cut with the pointer, between two points of the resting view.</summary>
    public void Swipe(Vector2 from, Vector2 to) => Drag(from, to, SwipeFrames - 2);

    public void Swipe(float fromX, float fromY, float toX, float toY) => Swipe(new Vector2(fromX, fromY), new Vector2(toX, toY));

    /// <summary>Makes each cut at its time, for as long as the attempt is undecided.</summary>
    public void PlayCuts(IEnumerable<SolutionCut> cuts)
    {
        foreach (var cut in cuts)
        {
            var pressTime = cut.Time - (SwipeFrames + 0.5f) * Time.RealDelta;
            RunUntil(() => SolutionTime >= pressTime || Outcome != Outcome.Playing, "the time of a cut", pressTime + Patience);
            if (Outcome == Outcome.Playing)
                Swipe(cut.From, cut.To);
        }
    }

    /// <summary>Plays the level's own solution and runs until the attempt is decided.</summary>
    public Outcome Solve()
    {
        PlayCuts(level!.Solution);
        return RunToOutcome();
    }

    /// <summary>Runs until the attempt is decided, or gives up and says that it is still being played.</summary>
    public Outcome RunToOutcome(float seconds = Patience)
    {
        TryRunUntil(() => Outcome != Outcome.Playing, seconds);
        return Outcome;
    }
}
