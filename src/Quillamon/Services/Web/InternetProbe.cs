namespace Quillamon.Services;

/// <summary>Finds out whether the internet can be reached.</summary>
public static class InternetProbe
{
    /// <summary>Requests the addresses in turn until one answers with data.</summary>
    public static IEnumerable<Wait> Ask(IReadOnlyList<string> addresses, Action<bool> answer)
    {
        foreach (var address in addresses)
        {
            var request = Outside.Services.Web.Send(new WebQuery(address));
            yield return Wait.Until(() => request.IsCompleted);

            if (request.Result.HasContent)
            {
                answer(true);
                yield break;
            }
        }

        answer(false);
    }
}
