namespace Vorn.Benchmarks;

/// <summary>One row of the table. The unit is written straight after each number.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtLeast { get; init; }

    public double? AtMost { get; init; }

    /// <summary>What the value was worked out from.</summary>
    public string? Detail { get; init; }

    public bool IsMet => !(Value < AtLeast || Value > AtMost);

    public string ToRow()
    {
        var target = AtLeast is { } least ? $"at least {Write(least)}" : AtMost is { } most ? $"at most {Write(most)}" : "";
        return $"| {Name} | {target} | {Write(Value)}{(Detail is null ? "" : $" ({Detail})")}{(IsMet ? "" : " **missed**")} |";
    }

    private string Write(double number) => number.ToString(number switch { >= 100 => "N0", >= 10 => "0.#", _ => "0.##" }) + Unit;
}
