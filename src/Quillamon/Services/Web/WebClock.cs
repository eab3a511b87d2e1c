using System.Globalization;

namespace Quillamon.Services;

/// <summary>The time from public sources, which the player cannot wind forward. Each source has its own reply format.</summary>
public static class WebClock
{
    private static readonly Func<string, DateTime?>[] ParserOfSource = [GetTimeS2, GetTimeS1, GetTimeS3];

    /// <summary>Tries the sources in order. When all of them fail, <paramref name="realTime"/> is not called.</summary>
    public static IEnumerable<Wait> Ask(IReadOnlyList<string> sources, Action<DateTime> realTime)
    {
        for (var i = 0; i < sources.Count && i < ParserOfSource.Length; i++)
        {
            var request = Outside.Services.Web.Send(new WebQuery(sources[i]));
            yield return Wait.Until(() => request.IsCompleted);

            if (request.Result.HasContent && ParserOfSource[i](request.Result.Text) is { } time)
            {
                realTime(time);
                yield break;
            }

            Log.Debug($"ERROR server {i + 1}");
        }
    }

    public static DateTime? GetTimeS1(string dataText) => FromText(Members(dataText, 1)[0]);

    public static DateTime? GetTimeS2(string dataText) => FromText(Members(dataText, 9)[0]);

    public static DateTime? GetTimeS3(string dataText) => FromPieces(Members(dataText, 5, 3, 2, 6, 7));

    /// <summary>The texts of a JSON object's members by position; empty for those it lacks.</summary>
    private static string[] Members(string json, params int[] positions)
    {
        var members = JsonText.ReadMembers(json) ?? [];
        return [.. positions.Select(position => position < members.Count ? JsonText.TextOf(members.GetAt(position).Value) : "")];
    }

    private static DateTime? FromText(string text) => FromPieces(text.Split(':', 'T', '-', 'Z'));

    /// <summary>The year 1 is what a source's unset clock reads, so it is no answer.</summary>
    private static DateTime? FromPieces(string[] pieces) =>
        DateTime.TryParseExact(
            string.Join(' ', pieces.Take(5)), "yyyy M d H m", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && time.Year > 1
            ? time
            : null;
}
