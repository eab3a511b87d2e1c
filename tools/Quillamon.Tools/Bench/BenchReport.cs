/*
 * Prints one console row for each measure and counts the misses, from which BenchCommand takes its
 * closing line and exit code.
 */
namespace Quillamon.Tools;

/// <summary>Prints each measure beside its target as it comes.</summary>
internal sealed class BenchReport
{
    public int Missed { get; private set; }

    public void AtMost(string measure, double value, double limit, string unit) =>
        Add(measure, value, unit, $"at most {limit}", value <= limit);

    public void AtLeast(string measure, double value, double limit, string unit) =>
        Add(measure, value, unit, $"at least {limit}", value >= limit);

    private void Add(string measure, double value, string unit, string target, bool isMet)
    {
        Missed += isMet ? 0 : 1;
        // Only the printed figure is rounded: 33.004 against a limit of 33 shows as 33.00 and
        // MISSED.
        Console.WriteLine($"{measure,-62}{value,9:F2} {unit,-6}{target,-15}{(isMet ? "met" : "MISSED")}");
    }
}
