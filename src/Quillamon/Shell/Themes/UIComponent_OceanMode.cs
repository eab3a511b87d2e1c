namespace Quillamon.Shell;

/// <summary>Marks a widget as belonging to the ocean theme.</summary>
public sealed class UIComponent_OceanMode : Component;
