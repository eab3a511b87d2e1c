/*
 * Plays short walks to a flag and checks how the character, and what stands in its way, behave in
 * the running game. Each test adds its own objects to the Stroll level as JSON text. Where the
 * test waits on the walk, it first cuts the spare block, which hangs clear of the path, and then
 * runs the game until an outcome, a condition or a panel. The later tests follow GameController's
 * phases between a first goal reached and the win or loss, with the buttons and cutting that each
 * phase allows.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Level;

public sealed class WalkerTests
{
    /// <summary>
    /// Flat ground that stops at x = 0. It ends in a comma, so another object has to follow it.
    /// </summary>
    private const string NearSide = """{ "kind": "ground", "rect": [-4.3, -7, 0, 0] }, """;

    /// <summary>
    /// The cases come in pairs around a limit: a step of 0.3 is climbed but 0.4 is not, and a gap
    /// of 0.2 is crossed but 0.6 is a fall. Playing means that no outcome came within the time
    /// given to RunToOutcome. In the last case the pushed box fills a pit 0.7 deep, and the walk
    /// goes on over it.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "ground", "rect": [0, -7, 4.3, 0.3] }""", 0.3f, Outcome.Won)]
    [InlineData("""{ "kind": "ground", "rect": [0, -7, 4.3, 0.4] }""", 0.4f, Outcome.Playing)]
    [InlineData("""{ "kind": "ground", "points": [[0, -7], [4.3, -7], [4.3, 1], [1, 1], [0, 0]] }""", 1, Outcome.Won)]
    [InlineData("""{ "kind": "ground", "rect": [0.2, -7, 4.3, 0] }""", 0, Outcome.Won)]
    [InlineData("""{ "kind": "ground", "rect": [0.6, -7, 4.3, 0] }""", 0, Outcome.Lost)]
    [InlineData("""{ "kind": "ground", "rect": [0, -7, 4.3, 0] }, { "kind": "spikes", "from": [1, 0], "to": [2, 0] }""", 0, Outcome.Lost)]
    [InlineData("""{ "kind": "ground", "rect": [0, -7, 4.3, 0] }, { "kind": "block", "rect": [0, 0, 1.2, 1] }""", 0, Outcome.Playing)]
    [InlineData("""
        { "kind": "ground", "rect": [0, -7, 0.8, -0.7] }, { "kind": "ground", "rect": [0.8, -7, 4.3, 0] },
        { "kind": "box", "at": [-1, 0.35] }
        """, 0, Outcome.Won)]
    public void The_character_hops_climbs_pushes_turns_and_falls_as_levels_expect(string farSide, float flagHeight, Outcome outcome)
    {
        using var game = Stroll.Play(NearSide + farSide, flagHeight);
        game.CutSpareBlock();
        Assert.Equal(outcome, game.RunToOutcome(15));
    }

    [Fact]
    public void Off_a_ledge_it_glides_down_and_walks_on()
    {
        using var game = Stroll.Play(NearSide + """{ "kind": "ground", "rect": [0, -7, 4.3, -4] }""", flagHeight: -4);
        var body = game.Get<MoveableCharacter>().Node.Get<Body>();
        var fastestFall = 0f;
        // Set before the walk starts, so that no frame of the fall is missed; the sign is turned
        // to make falling positive.
        game.AfterFrame = () => fastestFall = Math.Max(fastestFall, -body.Velocity.Y);
        game.CutSpareBlock();
        Assert.Equal(Outcome.Won, game.RunToOutcome());
        // At least 1 shows that it did fall, and at most 4 that it glided. Gaining speed as the
        // pieces in the gravity test do, about 11 a second, a free drop of 4 units would end near
        // 9.
        Assert.InRange(fastestFall, 1, 4);
    }

    [Theory]
    [InlineData(0.4f, false), InlineData(1.2f, true)]
    public void Only_a_heavy_block_flattens_it(float thickness, bool dies)
    {
        // The girder holds the block up from x = 1, so a cut at 0.8 frees a piece 1.3 wide, with
        // an area of 0.52 or 1.56 for the two thicknesses. Invariant formatting keeps the decimal
        // point that JSON needs in any culture.
        using var game = Stroll.Play(Stroll.Flat + FormattableString.Invariant($$"""
            , { "kind": "girder", "rect": [1, 3.8, 4.2, 4] }, { "kind": "block", "rect": [-0.5, 4, 4, {{4 + thickness}}] }
            """));
        var character = game.Get<MoveableCharacter>();
        game.CutSpareBlock();
        // The overhang starts at x = -0.5. Cutting just before the character gets there lets it
        // walk under the piece during the fall of 4 units.
        game.RunUntil(() => character.Node.Position.X > -0.9f, "the character to come under the overhang");
        game.Swipe(0.8f, 5.4f, 0.8f, 3.5f);
        game.Run(1.3f);
        Assert.Equal(dies, character.isDead);
    }

    [Theory]
    [InlineData("up", 0, 1), InlineData("left", -1, 0), InlineData("right", 1, 0)]
    public void Pieces_of_a_block_with_its_own_gravity_fall_its_way(string gravity, int x, int y)
    {
        using var game = Stroll.Play(Stroll.Flat + $$""", { "kind": "block", "rect": [0, 1, 1, 2], "gravity": "{{gravity}}" }""");
        game.Swipe(-1, 1.5f, 2, 1.5f);
        game.Run(0.4f);
        // Leaves out the spare block, which falls down. The count of two also proves that both
        // halves took over the gravity of the block they were cut from.
        var pieces = game.All<Block>().Where(block => block.gravityType != Block.GravityType.Down).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.GetRigidbody().Velocity, 4.4f * new Vector2(x, y)), 0, 0.3f));
    }

    [Fact]
    public void An_item_on_the_way_is_kept_after_the_win_and_a_coin_is_left_to_the_pieces()
    {
        using var game = Stroll.Play(
            Stroll.Flat + """, { "kind": "item", "item": 3, "at": [0, 0.45] }, { "kind": "coin", "at": [1, 0.3] }""");
        game.CutSpareBlock();
        game.RunUntilShown("WinPanel");
        Assert.Equal((true, true), (PrefInfo.IsItemCollected(3), game.IsShown("map/Coin")));
    }

    /// <summary>
    /// The door starts closed at x = 2, between the character and the flag at 3. One press opens
    /// it; the second button, at x = 0, closes it again before the character arrives.
    /// </summary>
    [Theory]
    [InlineData("", Outcome.Playing)]
    [InlineData(""", { "kind": "button", "at": [-1, 0], "works": ["gate"] }""", Outcome.Won)]
    [InlineData(
        """, { "kind": "button", "at": [-1, 0], "works": ["gate"] }, { "kind": "button", "at": [0, 0], "works": ["gate"] }""",
        Outcome.Playing)]
    public void Each_press_of_a_button_toggles_its_door(string buttons, Outcome outcome)
    {
        using var game = Stroll.Play(Stroll.Flat + """, { "kind": "door", "id": "gate", "from": [2, 1.5], "to": [2, 0] }""" + buttons);
        game.CutSpareBlock();
        Assert.Equal(outcome, game.RunToOutcome(12));
    }

    /// <summary>
    /// A shelf with a monster on it, high enough for the character to pass beneath. It starts with
    /// a comma because it is added after Stroll.Flat.
    /// </summary>
    private const string MonsterAbove = """
        , { "kind": "ground", "rect": [1, 2, 4.3, 2.3] }, { "kind": "monster", "at": [3, 2.3] }
        """;

    // At the flag; at the flag after its own button, which locked play before; at its button for a cage.
    [Theory]
    [InlineData("")]
    [InlineData("""
        , { "kind": "button", "at": [-1, 0], "works": ["it"], "playerOnly": true },
        { "kind": "laser", "id": "it", "at": [3.5, 3], "angle": 90 }
        """)]
    [InlineData("""
        , { "kind": "button", "at": [-1, 0], "works": ["it"], "playerOnly": true },
        { "kind": "cage", "id": "it", "at": [-3, 1.5], "friend": "clover" }
        """)]
    public void Cheering_at_its_goal_with_a_monster_alive_it_loses_when_the_wait_runs_out(string way)
    {
        // The living monster keeps the second goal unmet, so the level cannot be won by the
        // character's goal alone.
        using var game = Stroll.Play(Stroll.Flat + MonsterAbove + way, goals: 2);
        var controller = GameController.Instance;
        var character = game.Get<MoveableCharacter>();
        game.CutSpareBlock();
        game.RunUntil(() => character.ani.CurrentName?.StartsWith("Win", StringComparison.Ordinal) == true, "the cheer");
        game.Run(9.5f);
        // Just before the wait ends, nothing has been decided, and both the buttons and cutting
        // are still locked. The panel must then show within 2 more seconds, which puts the end of
        // the wait between 9.5 and 11.5 seconds after the cheer.
        Assert.Equal((AttemptPhase.AwaitingWin, false, false), (controller.Phase, controller.ui.canPress, controller.CanSlice()));

        game.RunUntilShown("FailPanel", seconds: 2);
        Assert.Equal(Outcome.Lost, game.Outcome);
        Assert.DoesNotContain("Win", character.ani.CurrentName, StringComparison.Ordinal);
    }

    [Fact]
    public void A_goal_met_while_the_flag_waits_wins()
    {
        using var game = Stroll.Play(Stroll.Flat + MonsterAbove, goals: 2);
        game.CutSpareBlock();
        game.RunUntil(() => GameController.Instance.isWon, "the flag");
        // Stunning the monster after 6 seconds meets the second goal inside the wait, and the win
        // has to show within the 4 seconds after that.
        game.Run(6);
        game.Get<Creature>().Stun();
        game.RunUntilShown("WinPanel", seconds: 4);
        Assert.Equal(Outcome.Won, game.Outcome);
        Assert.Contains("Win", game.Get<MoveableCharacter>().ani.CurrentName, StringComparison.Ordinal);
    }

    [Fact]
    public void When_the_characters_own_button_leads_nowhere_the_hud_comes_back_but_cutting_does_not()
    {
        // The girder bars the way to the flag and the button only moves a door behind the
        // character, so the press marks the level as won without any goal being met.
        using var game = Stroll.Play(Stroll.Flat + """
            , { "kind": "door", "id": "gate", "from": [-3, 1.5], "to": [-3, 0], "open": true },
            { "kind": "girder", "rect": [1, 0, 1.3, 2] }, { "kind": "button", "at": [0, 0], "works": ["gate"], "playerOnly": true }
            """);
        var controller = GameController.Instance;
        game.CutSpareBlock();
        game.RunUntil(() => controller.isWon, "the press");
        game.Run(9.5f);
        Assert.Equal(AttemptPhase.AwaitingWin, controller.Phase);
        Assert.False(controller.ui.canPress || BackButton.Instance.canPress);

        // A prize that comes and goes while the level waits for its win leaves cutting off.
        RewardPanel.Instance.Give(new Prize(1, PrizeType.Coin));
        game.RunUntilHidden("RewardPanel", seconds: 5);
        Assert.Equal((AttemptPhase.AwaitingWin, false, false, false),
            (controller.Phase, controller.ui.canPress, BackButton.Instance.canPress, controller.CanSlice()));
        // Carries the wait past its end. The phase becomes WinOverdue, which gives the buttons
        // back so that the player can leave or skip, while cutting stays off. Opening and closing
        // the skip panel must not change either.
        game.Run(1);
        Assert.Equal(AttemptPhase.WinOverdue, controller.Phase);
        Assert.Equal((true, true, false), (controller.ui.canPress, BackButton.Instance.canPress, controller.CanSlice()));

        game.Click("Hud/Skip");
        game.Click("SkipPanel/Close");
        Assert.Equal((true, false), (controller.ui.canPress, controller.CanSlice()));
    }
}
