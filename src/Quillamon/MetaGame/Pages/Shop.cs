namespace Quillamon.MetaGame;

/// <summary>The tab page of the slice effects.</summary>
public sealed class Shop : TabPage;
