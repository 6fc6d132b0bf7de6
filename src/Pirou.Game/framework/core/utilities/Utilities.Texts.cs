using System.Text.RegularExpressions;

namespace Pirou.Game;

public static partial class Utilities
{
    [GeneratedRegex(@"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern { get; }

    public static string GetDLCBuildFormatVersion(string dlcVersion) => dlcVersion.Replace('.', '_');

    /// <summary>What follows the last indicator, or the whole path when nothing does.</summary>
    public static string? GetOriginNameFromPath(string? path, char indicatorChar) =>
        path is null || path.EndsWith(indicatorChar) ? path : path[(path.LastIndexOf(indicatorChar) + 1)..];

    public static string GetUpperCaseFirtCharInString(string originStr) => char.ToUpperInvariant(originStr[0]) + originStr[1..].ToLowerInvariant();

    /// <summary>The pattern's end also matches before a last line break, hence the length test.</summary>
    public static bool IsEmailValid(string emailStr) => EmailPattern.Match(emailStr) is { Success: true } match && match.Length == emailStr.Length;
}
