namespace Quillamon.Services;

// App events. Each is a name alone, with no value and no parameters.
public sealed partial class FacebookManager
{
    public void Log(string eventName) => Social.LogAppEvent(eventName);

    public void LogLevel(int level, GameMode mode) => Log("GAME_START");

    public void LogLevelEnd(int level, GameMode mode) => Log("GAME_END_LEVELS");
}
