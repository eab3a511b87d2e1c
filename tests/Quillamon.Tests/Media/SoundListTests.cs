using Quillamon.Media.Synthesis;

namespace Quillamon.Tests.Media;

public sealed class SoundListTests
{
    // The menu dresses its grounds on a worker while the main thread builds screens, and both ask for clips.
    [Fact]
    public void Clips_asked_for_on_many_threads_at_once_are_each_listed_once()
    {
        var recipes = new RecipeBook(ContentFolder.PathOf("sounds")).Recipes.Keys.ToArray();
        var asks = Enumerable.Repeat(recipes, 8).SelectMany(names => names).ToArray();

        var clips = asks.AsParallel().WithDegreeOfParallelism(8).Select(Sounds.Get).ToArray();

        var listed = Sounds.Requested.Select(clip => clip.Name).ToList();
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.Superset(recipes.ToHashSet(), listed.ToHashSet());
        Assert.All(clips.Zip(asks), pair => Assert.Same(Sounds.Get(pair.Second), pair.First));
    }
}
