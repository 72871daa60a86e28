namespace Korvane.Benchmarks;

/// <summary>One thing that the program can measure.</summary>
/// <param name="Operands">What follows the verb, for the usage text; one in brackets may be left out.</param>
internal sealed record Verb(string Name, string Operands, string Purpose, Action<string[]> Run)
{
    public Verb(string name, string purpose, Action run) : this(name, "", purpose, _ => run())
    {
    }

    public bool NeedsDisplay { get; init; }

    public bool Accepts(string[] arguments)
    {
        var operands = Operands.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return arguments.Length <= operands.Length && arguments.Length >= operands.Count(operand => !operand.StartsWith('['));
    }
}
