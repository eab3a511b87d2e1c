/*
 * Loads the game's levels once, as shared static data, and checks totals over them. Nothing is
 * played: the tests count and sort the parsed objects, solutions and rules. A level that fails to
 * load therefore fails every test here.
 */
using Quillamon.Tools;

namespace Quillamon.Tests.Levels;

/// <summary>The shape of the game as a whole: what each world holds, and that nothing is left out.</summary>
public sealed class PlanTests
{
    private static readonly LevelFile[] Levels = [.. LevelRange.All.Numbers.Select(LevelFile.Load)];

    private static IEnumerable<LevelObject> Objects => Levels.SelectMany(level => level.Objects);

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_world_has_its_mix_of_walks_pars_and_items(int world)
    {
        // World 1, for example, is the 61st to the 120th level, and its items must be exactly 12
        // to 23. Sorting lets them lie in any order, while a missing or repeated one fails.
        var levels = Levels.Chunk(60).ElementAt(world);
        Assert.InRange(levels.Count(level => level.Objects.OfType<PlayerObject>().Any()), 30, 60);
        Assert.InRange(levels.Count(level => level.Solution.Count == 1), 0, 24);
        Assert.InRange(levels.Count(level => level.Solution.Count >= 3), world == 0 ? 0 : 10, 60);
        Assert.Equal(Enumerable.Range(12 * world, 12), levels.SelectMany(level => level.Objects).OfType<ItemObject>().Select(item => item.Item).Order());
    }

    [Fact]
    public void Every_rescue_has_one_place_and_a_level_holds_at_most_one_find()
    {
        Assert.Equal(["echo", "misty", "pinch", "rusty", "sprocket", "sunny"], Objects.OfType<CageObject>().Select(cage => cage.Friend).Order());
        Assert.Equal(["bee", "firefly", "pufferfish"], Objects.OfType<GlassCageObject>().Select(jar => jar.Pet).Order());
        Assert.All(Levels, level => Assert.InRange(level.Objects.Count(entry => entry is ItemObject or CageObject or GlassCageObject or PetObject), 0, 1));
    }

    [Fact]
    public void Every_kind_of_object_and_every_rule_is_used()
    {
        // Except leaves the kinds that no level uses, so the failure message names them.
        Assert.Empty(LevelKinds.Names.Except(Objects.Select(entry => entry.Kind)));
        Assert.Empty(Enum.GetValues<RuleKind>().Except(Levels.Select(level => level.Rule.Kind)));
    }
}
