global using Quillamon.Driver;
global using Xunit;

// The game's singletons are static, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
