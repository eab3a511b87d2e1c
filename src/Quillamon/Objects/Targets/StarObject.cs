namespace Quillamon.Objects;

/// <summary>A marker without behaviour that a star's scenery may carry.</summary>
public sealed class StarObject : Component;
