namespace Quillamon.Platform.Services;

/// <summary>The running game's way to the outside world.</summary>
public static class Outside
{
    public static ServiceSet Services =>
        Engine.Current.Options.Services ?? throw new InvalidOperationException("The host gave the engine no services.");
}
