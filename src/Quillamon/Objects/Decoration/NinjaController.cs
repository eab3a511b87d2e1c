namespace Quillamon.Objects;

/// <summary>A marker without behaviour that a figure in the scenery may carry.</summary>
public sealed class NinjaController : Component;
