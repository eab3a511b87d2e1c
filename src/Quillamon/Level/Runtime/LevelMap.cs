namespace Quillamon.Level;

/// <summary>
/// The root of one level: it builds the level's objects anew for each attempt, keeps the cut budget and the star rule,
/// and reports the finish. Each subclass is one rule for winning.
/// </summary>
public abstract partial class LevelMap : Component, ICleanable
{
    public const int MaxStars = 3;

    /// <summary>Cuts allowed beyond par; each costs a star.</summary>
    public const int SpareCuts = 2;

    public const int CuttableLayer = 0;
    public const int UncuttableLayer = 7;

    /// <summary>The mass of the level's blocks, by colour, as they were built.</summary>
    public readonly Dictionary<BlockType, float> totalMass = [];

    /// <summary>Builds one attempt's objects, wired to each other and to this map.</summary>
    public Func<Node> tempMap = null!;

    public Hint hint = null!;
    public LevelData levelData = LevelData.None;
    public bool sliceLimit = true;
    public bool isTutorial;

    /// <summary>Par: the cuts that still earn three stars.</summary>
    public int totalPossibleSlice = 1;

    public int currentTotalSlice;

    /// <summary>Set by items, cages and pets as they start; such a level gets no heart pack.</summary>
    public bool doesContainItemOrCage;

    private IOnLevelFinished listenner = null!;
    private int playCount;

    /// <summary>The map of the level being played.</summary>
    public static LevelMap Current => GameController.Instance.levelGenerator.selectedLevelMap;

    /// <summary>This attempt's objects.</summary>
    public Node? content { get; private set; }

    public void SetUp(LevelData levelData, IOnLevelFinished listenner)
    {
        (this.levelData, this.listenner) = (levelData, listenner);
        Clean();
        hint.SetUp(levelData);
        playCount++;
        content = Node.Add(tempMap());
        Theme(content);
        SetRequirement();
        CutController.instance.ClearEvents();
        Node.Show();
        Run(FreezeStart());
        Controller.Instance.hintMaker.StartLevel();
        OfferGuidance();
    }

    public void Clean()
    {
        DestroyContent();
        totalMass.Clear();
        currentTotalSlice = 0;
        hint.Clean();
        OnClean();
    }

    /// <summary>Hides the level and drops its objects, with everything that they still meant to do.</summary>
    public void Deactive()
    {
        Node.Hide();
        DestroyContent();
    }

    public bool IsLimit() => sliceLimit;

    public void SetLimit(bool isLimited) => sliceLimit = isLimited;

    public bool CanSlice() => !IsLimit() || currentTotalSlice < totalPossibleSlice + SpareCuts;

    public void DoSlice()
    {
        if (CanSlice())
            currentTotalSlice++;
    }

    /// <summary>Refreshes the HUD's cut counter and stars.</summary>
    public void SetRequirement() => GameController.Instance.ui.UpdateTarget(currentTotalSlice, totalPossibleSlice);

    /// <summary>One goal has been reached: the flag, a star, a rescue, a beaten creature.</summary>
    public abstract void Check();

    /// <param name="mass">The percentage of the block's colour that the collector now holds.</param>
    public virtual void OnBlockDetroyed(Block block, float mass) { }

    public virtual void OnStarBoxDestroyed(StarBox starBox) { }

    public abstract int GetCurrentTarget();

    public abstract void SetCurrentTarget(int current);

    protected abstract void OnClean();

    protected void Finish() =>
        listenner.OnFinished(this, MaxStars - Math.Clamp(currentTotalSlice - totalPossibleSlice, 0, SpareCuts), false);

    protected override void OnDisable() => Time.Release(this);

    private void DestroyContent()
    {
        content?.Destroy();
        content = null;
    }

    private void Theme(Node objects)
    {
        foreach (var block in objects.AllBelow<Block>())
        {
            totalMass[block.type] = totalMass.GetValueOrDefault(block.type) + block.GetRigidbody().Mass;
            block.grain.Tile = Controller.Instance.GetThemeMaterial(block);
            block.Node.Get<Sliceable>().SliceLayer = block.isCutable ? CuttableLayer : UncuttableLayer;
        }
    }

    private IEnumerable<Wait> FreezeStart()
    {
        Time.Hold(this);
        yield return Wait.RealSeconds(Controller.LEVEL_WAIT_TIME);
        Time.Release(this);
    }
}
