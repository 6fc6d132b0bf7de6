/*
 * Reads the clock as local or UTC time and formats it, either in the caller's culture or as part
 * of a file name. The string methods each pair one of the clock readers with GetDateTimeString.
 */
using System.Globalization;

namespace Pirou.Game;

public static partial class Utilities
{
    public static DateTime GetDateTimeNow() => DateTime.Now;

    public static DateTime GetDateTimeUtcNow() => DateTime.UtcNow;

    /// <summary>
    /// DateTime.Now is already of the local kind, so ToLocalTime returns the same time.
    /// </summary>
    public static DateTime GetLocalDateTimeNow() => GetDateTimeNow().ToLocalTime();

    /// <summary>
    /// UtcNow carries the UTC kind, so the machine's offset is added: 10:00 becomes 12:00 at UTC+2.
    /// </summary>
    public static DateTime GetLocalDateTimeUtcNow() => GetDateTimeUtcNow().ToLocalTime();

    public static string GetDateTimeString(DateTime dt, CultureInfo cultureInfo) => dt.ToString(cultureInfo);

    public static string GetDateTimeNowString(CultureInfo cultureInfo) => GetDateTimeString(GetDateTimeNow(), cultureInfo);

    public static string GetDateTimeUtcNowString(CultureInfo cultureInfo) => GetDateTimeString(GetDateTimeUtcNow(), cultureInfo);

    public static string GetLocalDateTimeNowString(CultureInfo cultureInfo) => GetDateTimeString(GetLocalDateTimeNow(), cultureInfo);

    public static string GetLocalDateTimeUtcNowString(CultureInfo cultureInfo) => GetDateTimeString(GetLocalDateTimeUtcNow(), cultureInfo);

    /// <summary>The local time for a file name, such as 9h5p_3-7-2020, alike in every culture.</summary>
    public static string Get_Local_DateTimeNow_File_Format_String(CultureInfo cultureInfo)
    {
        // Read once, so that all five parts belong to the same moment.
        DateTime now = GetLocalDateTimeNow();
        // Nothing is padded and seconds are left out, so two calls within one minute give the same
        // name.
        return string.Format(CultureInfo.InvariantCulture, "{0}h{1}p_{2}-{3}-{4}", now.Hour, now.Minute, now.Day, now.Month, now.Year);
    }
}
