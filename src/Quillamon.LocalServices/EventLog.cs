namespace Quillamon.LocalServices;

/// <summary>Analytics and app events as lines in the data folder. Nothing leaves the machine.</summary>
internal sealed class EventLog(DataFolder folder, TimeProvider calendar) : IAnalytics
{
    private const string FileName = "events.log";
    private const int MaxBytes = 256 << 10;

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void EnableCollection(string userId, string signUpMethod) => Write("session", $"{userId} {signUpMethod}");

    public void LogEvent(string name) => Write("analytics", name);

    public void Write(string source, string text) =>
        folder.AppendLine(FileName, $"{calendar.GetLocalNow().DateTime:s} {source} {text.ReplaceLineEndings(" ")}", MaxBytes);
}
