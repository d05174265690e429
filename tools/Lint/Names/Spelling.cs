using Microsoft.CodeAnalysis;

namespace Velmor.Tools.Lint;

/// <summary>
/// A name as far as one place in the code tells it: stretches of text, and gaps that the callers of that code fill.
/// </summary>
internal sealed class Spelling(IEnumerable<object> pieces)
{
    public static IReadOnlyList<Spelling> Unknown { get; } = Of(Request.Any);

    public IReadOnlyList<object> Pieces { get; } = [.. pieces];

    public static IReadOnlyList<Spelling> Of(object piece) => [new([piece])];

    /// <summary>Each part is a choice. Two choices may depend on each other, so only the first is spelt out.</summary>
    public static IReadOnlyList<Spelling> Join(params IEnumerable<IReadOnlyList<Spelling>> parts) => parts.Aggregate(
        Of(""),
        (heads, tails) =>
        [
            .. from head in heads
               from tail in heads.Count > 1 && tails.Count > 1 ? Unknown : tails
               select new Spelling([.. head.Pieces, .. tail.Pieces]),
        ]);

    public IReadOnlyList<Spelling> Fill(Func<Gap, IReadOnlyList<Spelling>> filling) =>
        Join(Pieces.Select(piece => piece is Gap gap ? filling(gap) : Of(piece)));

    public override string ToString() => string.Concat(Pieces.Select(piece => piece as string ?? Request.Any));

    /// <summary>A parameter of a method, or its receiver.</summary>
    public sealed record Gap(ISymbol Method, int Ordinal);
}
