namespace Quillamon.Shell;

/// <summary>The root of the game scene: it brings the scene up, and is the only way between the menu and a level.</summary>
public sealed partial class Controller : Component
{
    /// <summary>The number of modes whose levels are built.</summary>
    public const int TOTAL_MODE = 1;

    /// <summary>Levels per step of the level-gift box.</summary>
    public const int GIFT_LEVEL_MARK = 32;

    /// <summary>Real seconds for which game time stands still at each level start.</summary>
    public const float LEVEL_WAIT_TIME = 0.2f;

    /// <summary>The wait of the daily challenge, in hours.</summary>
    public const double dailyWaitTime = 0.05f;

    public const int versionCode = 1;

    private const int OwnGravityMaterial = 4;

    // Music is quiet under a level and full in the menu.
    private const float LevelMusicVolume = 0.2f;
    private const float MenuMusicVolume = 0.8f;

    private static readonly int[] totalLevelList = [240, 120, 160, 48, 32, 32, 32, 32, 32];

    // Each world has a tune for its menu and an ambience for its levels, played with the same instruments.
    public static readonly IReadOnlyList<SFX> Themes = [SFX.theme, SFX.theme2, SFX.theme3, SFX.theme4];
    public static readonly IReadOnlyList<SFX> Ambiences = [SFX.ambience1, SFX.ambience2, SFX.ambience3, SFX.ambience4];

    /// <summary>The step numbers of a hint, from 1.</summary>
    public Sprite[] numberSprites = [];

    /// <summary>Three grains for ordinary blocks, then the arrows of a block with its own gravity.</summary>
    public Sprite[] themeMaterials = [];

    public MenuController menuController = null!;
    public GameController gameController = null!;
    public Panel[] panels = [];
    public MessagePanel messagePanel = null!;
    public hintmaker hintMaker = null!;
    public SpeechLine speechLine = null!;
    public PriceData priceData = null!;
    public Node? crownTransform;

    /// <summary>The number of chapters in each stage.</summary>
    public int[] chapterPerMode = [];

    /// <summary>Keys of the language files.</summary>
    public string[] stageNames = [];
    public Color[] stageColors = [];

    /// <summary>The index of each stage's first chapter.</summary>
    public int[] chapterTotal = [];

    public static Controller Instance => Singleton<Controller>.Instance;

    public static int GetTotalLevel(GameMode mode) => totalLevelList[(int)mode];

    /// <summary>Credits a prize at once and in silence.</summary>
    public static void RewardHandler(int amount, PrizeType type) => new Prize(amount, type).Credit();

    public static int GetVersionCode() => versionCode;

    public static string GetStoreLink() => Outside.Services.Settings.StoreLink;

    /// <summary>White for every type: a colour key's tint is part of each object's art.</summary>
    public static Color GetThemeColor(int type) => Color.White;

    /// <summary>Waits a frame, then for as long as the object is active, then calls.</summary>
    public static IEnumerable<Wait> WaitForObjThen(Node obj, Action call)
    {
        yield return Wait.Until(() => !obj.IsActive);
        call();
    }

    /// <param name="type">From 1; 0 stands for the material of the mode being played.</param>
    public Sprite GetThemeMaterial(int type) => themeMaterials[type == 0 ? (int)gameController.selectedLevelData.mode : type - 1];

    public Sprite GetThemeMaterial(Block block) =>
        GetThemeMaterial(block.gravityType == Block.GravityType.Down ? Rng.Looks.Range(1, OwnGravityMaterial) : OwnGravityMaterial);

    /// <summary>The stage that holds a level, from 0; the number of stages for a level beyond the last.</summary>
    public int StageOf(int level)
    {
        var stage = 0;
        for (var chapter = LevelData.ChapterIndexOf(level); stage < chapterPerMode.Length && chapter >= chapterPerMode[stage]; stage++)
            chapter -= chapterPerMode[stage];
        return stage;
    }

    /// <summary>Enters a level from the menu.</summary>
    public void ActiveGame(LevelData levelData)
    {
        PlayLevelMusic(WorldTrack(Ambiences, levelData.level));
        PrefInfo.SetLastTimePlay(Time.Now);
        SoundManager.Instance.PlaySFX(SFX.openGame, 0.5f);
        menuController.Hide();
        gameController.Show();
        gameController.ui.Show();
        PrepareGame(levelData);
        FacebookManager.Instance.LogLevel(levelData.level, levelData.mode);
    }

    /// <summary>Starts an attempt while the game view is shown.</summary>
    public void PrepareGame(LevelData levelData)
    {
        FireBaseManager.Instance.LogLevel(levelData.level, levelData.mode);
        PrefInfo.SetSelectedLevel(levelData.level, levelData.mode);
        gameController.Clean();
        gameController.SetUp(levelData);
        PrefInfo.SetTotalPlayTime(PrefInfo.GetTotalPlayTime() + 1);

        // A haunted level has a tune of its own, and the level after it has its world's ambience back.
        var isHaunted = LevelMap.Current.content?.FindBelow<Ghost>() is not null;
        if (isHaunted || SoundManager.Instance.IsTrackLoaded(SFX.halloweenTheme))
            PlayLevelMusic(isHaunted ? SFX.halloweenTheme : WorldTrack(Ambiences, levelData.level));
    }

    /// <summary>Leaves the level for the home page, or with <paramref name="toMenu"/> for the level grid.</summary>
    public void PrepareMenu(bool toMenu)
    {
        SoundManager.Instance.PlayMusic(WorldTrack(Themes, PrefInfo.GetTotalUnlockedLevel(GameMode.Normal)), MenuMusicVolume);
        if (!toMenu)
            menuController.Show();
        menuController.SetUp(toMenu);
        gameController.ui.Hide();
        gameController.Hide();
        gameController.Clean();
    }

    protected override void OnCreate()
    {
        Singleton<Controller>.Register(this);
        chapterTotal = [.. chapterPerMode.Select((_, stage) => chapterPerMode.Take(stage).Sum())];
    }

    // The scene is brought up in the late update of its first frame, when every component has had its start call, so
    // that the first picture of the scene already shows the menu filled in.
    protected override void OnLateUpdate()
    {
        if (hasStartedUp)
            return;
        hasStartedUp = true;
        Run(StartUp());
    }

    /// <summary>
    /// Switches at once, at the level's volume also when the track is another one. The paused source takes the track even
    /// with music off, so that music switched on in the level is the level's.
    /// </summary>
    private static void PlayLevelMusic(SFX track)
    {
        SoundManager.Instance.PauseMusic();
        SoundManager.Instance.PlayMusic(track, LevelMusicVolume);
        SoundManager.Instance.ChangeVolumn(LevelMusicVolume);
    }

    /// <summary>The entry of a world's table for the world that holds a level; the last world's beyond the last.</summary>
    private SFX WorldTrack(IReadOnlyList<SFX> table, int level) => table[Math.Min(StageOf(level), table.Count - 1)];
}
