/*
 * Supplies wall-clock time, time since boot and the boot's id. SinceBoot asks libc for the boot
 * clock and, after one failure, stays on the runtime's tick count. BootId reads its file at most
 * once and keeps the outcome, so both properties carry state on the instance.
 */
using System.Runtime.InteropServices;

namespace Brewhaven.Platform;

/// <summary>The only reader of the system's clocks; everything else asks a clock service.</summary>
public sealed class SystemTime : ISystemTime
{
    public static readonly SystemTime Instance = new();

    const int ClockBootTime = 7; // CLOCK_BOOTTIME: monotonic, and it keeps counting while suspended
    const string BootIdFile = "/proc/sys/kernel/random/boot_id";

    // The struct below is the 64-bit timespec, so 32-bit systems count with the tick count.
    bool bootClockFailed = !OperatingSystem.IsLinux() || !Environment.Is64BitProcess;
    string? bootId;
    bool bootIdRead;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan SinceBoot
    {
        get
        {
            if (!bootClockFailed)
            {
                try
                {
                    // A tick is 100 ns: 2 s and 500,000,000 ns give 20,000,000 + 5,000,000 ticks,
                    // or 2.5 s.
                    if (clock_gettime(ClockBootTime, out var t) == 0) return TimeSpan.FromTicks(t.seconds * TimeSpan.TicksPerSecond + t.nanoseconds / 100);
                }
                catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
                {
                    Debug.Log("No boot clock (" + e.Message + "); the trusted clock counts with the tick count");
                }
                // Reached by an error code as well as a missing library; it stops later readings
                // from switching between two clocks that need not agree.
                bootClockFailed = true;
            }
            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
    }

    public string? BootId
    {
        get
        {
            if (bootIdRead) return bootId;
            // Set before the read, so a missing or unreadable file leaves null for good and is not
            // tried again.
            bootIdRead = true;
            try
            {
                if (File.Exists(BootIdFile))
                {
                    var text = File.ReadAllText(BootIdFile).Trim();
                    // The parse only checks the form; the trimmed text itself is kept.
                    if (Guid.TryParse(text, out _)) bootId = text;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.Log("Cannot read the boot id (" + e.Message + "); restarts are told by the boot clock");
            }
            return bootId;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    static extern int clock_gettime(int clockId, out TimeSpec time);
}
