using System.Globalization;
using Vorn.Benchmarks;

// The long games come first, so that nothing that the others leave behind pads the heap that they compare.
var benchmarks = new OrderedDictionary<string, Func<IEnumerable<Figure>>>
{
    ["hours"] = LongGameBenchmark.Run,
    ["steps"] = StepBenchmark.Run,
    ["saving"] = SavingBenchmark.Run,
    ["launch"] = ProgramBenchmark.Run,
    ["frame"] = FrameBenchmark.Run,
};

if (args.Except(benchmarks.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark named {unknown}. There are: {string.Join(", ", benchmarks.Keys)}.");
    return 2;
}

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Console.WriteLine("| Figure | Target | Measured |");
Console.WriteLine("|---|---|---|");
var areAllMet = true;
foreach (var figure in benchmarks.Where(each => args.Length == 0 || args.Contains(each.Key)).SelectMany(each => each.Value()))
{
    Console.WriteLine(figure.ToRow());
    areAllMet &= figure.IsMet;
}

return areAllMet ? 0 : 1;
