namespace Quillamon.Platform.Services;

/// <summary>Holds the loaded scene's service screens; empty while a scene without them is loaded.</summary>
public sealed class ScreenSlot
{
    public IServiceScreens? Current { get; set; }
}
