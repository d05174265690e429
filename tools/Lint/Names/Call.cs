using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Velmor.Tools.Lint;

/// <summary>A call of a method, a constructor or an indexer.</summary>
internal sealed record Call(ISymbol Target, IOperation? Receiver, IReadOnlyList<IArgumentOperation> Arguments, SyntaxNode Syntax)
{
    /// <summary>The ordinal that stands for the object on which a method is called.</summary>
    public const int This = -1;

    /// <summary>Such as "Component.Child".</summary>
    public string Member => $"{Target.ContainingType.Name}.{Target.Name}";

    /// <summary>
    /// Whether it is made only after a question about one of its arguments, such as whether that picture exists.
    /// </summary>
    public bool IsGuarded => Syntax.Ancestors()
        .Select(node => (node as IfStatementSyntax)?.Condition ?? (node as ConditionalExpressionSyntax)?.Condition)
        .Where(condition => condition?.Contains(Syntax) == false)
        .SelectMany(condition => condition!.DescendantNodes().OfType<ArgumentSyntax>())
        .Any(asked => Arguments.Any(argument => argument.Syntax.ToString() == asked.ToString()));

    public static Call? Of(IOperation? operation) => operation switch
    {
        IInvocationOperation call => new(call.TargetMethod.OriginalDefinition, call.Instance, call.Arguments, call.Syntax),
        IObjectCreationOperation { Constructor: { } made } call =>
            new(made.OriginalDefinition, null, call.Arguments, call.Syntax),
        IPropertyReferenceOperation { Property.IsIndexer: true } call =>
            new(call.Property, call.Instance, call.Arguments, call.Syntax),
        _ => null,
    };

    public IOperation? Argument(int ordinal) =>
        ordinal == This ? Receiver : Arguments.FirstOrDefault(argument => argument.Parameter?.Ordinal == ordinal)?.Value;
}
