/*
 * Formats text and string maps; Describe builds on ToJson to give the trackers the text of their
 * debug lines.
 */
using System.Text;
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The toolkit's small text utilities.</summary>
public static class Extensions
{
    public static string ToJson(this IReadOnlyDictionary<string, string?> map) => Json.Write(map);

    /// <summary>Turns "LevelStart" into "level_start".</summary>
    public static string FormatToLowerWithUnderscore(this string? text)
    {
        var result = new StringBuilder();
        foreach (var character in text ?? "")
        {
            // No underscore is added at the start or after another one: "Level_Start" gives
            // "level_start". Each capital of a run gets its own, so "RWAd" gives "r_w_ad".
            if (char.IsUpper(character) && result is [.., not '_'])
                result.Append('_');
            result.Append(char.ToLowerInvariant(character));
        }

        return result.ToString();
    }

    /// <summary>
    /// Each pair ends in a comma and a space, the last one too: Level with 5 gives "level:5, ". A
    /// null value leaves nothing after the colon.
    /// </summary>
    public static string FormatToLowerStringWithColon(this IReadOnlyDictionary<string, string?> map) =>
        string.Concat(map.Select(pair => $"{pair.Key}:{pair.Value}, ")).ToLowerInvariant();

    internal static string Describe(this DesignEvent designEvent) =>
        designEvent.EventName + " Values: " + designEvent.Values.ToJson();
}
