namespace Quillamon.MetaGame;

/// <summary>The tab page of the characters and pets.</summary>
public sealed class CharacterShop : TabPage;
