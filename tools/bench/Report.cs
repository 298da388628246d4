using System.Globalization;

namespace Duskhold.Bench;

/// <summary>What a measuring process tells the benchmark: one "name value" line for each figure.</summary>
public static class Report
{
    public const string Prefix = "figure ";

    public static void Tell(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix}{name} {value:0.###}"));

    /// <summary>The figures in a measuring process's output.</summary>
    public static Dictionary<string, double> Read(IEnumerable<string> lines)
    {
        Dictionary<string, double> figures = [];
        foreach (var line in lines.Where(static line => line.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            var parts = line[Prefix.Length..].Split(' ');
            figures[parts[0]] = double.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        return figures;
    }

    /// <summary>The process's peak resident memory, in megabytes, as the kernel counts it.</summary>
    public static double PeakMegabytes() => StatusMegabytes("VmHWM:");

    public static double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    private static double StatusMegabytes(string field)
    {
        const double KilobytesPerMegabyte = 1024;
        if (!File.Exists("/proc/self/status"))
            return Environment.WorkingSet / KilobytesPerMegabyte / KilobytesPerMegabyte;

        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return double.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / KilobytesPerMegabyte;
    }
}
