namespace Quillamon.Platform.Storage;

/// <summary>Tells the file system's refusals, which the game outlives, from faults in the program.</summary>
public static class FileFailure
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsLinux() ? LinuxWouldBlock
            : MacWouldBlock);
}
