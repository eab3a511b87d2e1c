namespace Quillamon.Objects;

/// <summary>A marker without behaviour that scenery may carry.</summary>
public sealed class Gamegame : Component;
