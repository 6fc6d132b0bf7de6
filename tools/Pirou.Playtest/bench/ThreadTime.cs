using System.Runtime.InteropServices;

namespace Pirou.Playtest;

/// <summary>
/// The processor time that this thread has had. On a busy machine a step's time on the clock also counts the moments
/// when other programs had the core; this does not.
/// </summary>
internal static partial class ThreadTime
{
    private const int ThreadClock = 3;

    private static readonly bool IsKnown = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Milliseconds; NaN where the system does not tell.</summary>
    public static double Now => IsKnown && ReadClock(ThreadClock, out Timespec time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
