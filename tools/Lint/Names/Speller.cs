/*
 * Spell walks down an expression's operation tree and returns each spelling that it can stand for.
 * It and ComponentOf call each other, since a value may be a view and a view's component may be an
 * expression; the depth they pass along limits both. Parameters and the current instance become a
 * Gap, which CodeRequests later fills from the callers. ResultOf covers the calls whose result can
 * be named from their receiver or argument.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using static Velmor.Common.GlobalConfig;
using static Velmor.Tools.Lint.Spelling;

namespace Velmor.Tools.Lint;

/// <summary>
/// Works out which names an expression can stand for. A widget stands for its path from a component, and a resource cache for its
/// folder. What isn't certain is unknown, and so raises no alarm.
/// </summary>
internal sealed class Speller(Sources sources)
{
    /// <summary>
    /// Also ends circles, such as two properties that return each other.
    /// </summary>
    private const int DeepestLook = 12;

    /// <summary>
    /// Grouped by the class in which the call is written, because the target of such a call is the
    /// constructor of another class or overload.
    /// </summary>
    private readonly ILookup<ISymbol?, Call> baseCalls = sources.Calls
        .Where(call => call.Syntax is ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax)
        .ToLookup(
            call => sources.ModelOf(call.Syntax).GetDeclaredSymbol(call.Syntax.FirstAncestorOrSelf<TypeDeclarationSyntax>()!),
            SymbolEqualityComparer.Default);

    /// <summary>The component of a view class, or the one that a window or a play screen hands to its base.</summary>
    public string? ComponentOf(ITypeSymbol? type, int depth = 0)
    {
        // A variable of an unsealed type may hold a derived view with another component, so only
        // sealed types from the source give an answer.
        if (type is not { IsSealed: true, DeclaringSyntaxReferences: not [] })
        {
            return null;
        }

        // Without a name in the attribute, the component is called like the type, namespace
        // included.
        if (type.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == nameof(Orvane.XIB)) is { } xib)
        {
            return xib.ConstructorArguments is [{ Value: string name }] ? name : type.ToDisplayString();
        }

        var handed = baseCalls[type].SelectMany(call => call.Arguments)
            .Where(argument => argument.Parameter?.Name is "component" or "content");
        // A choice between two components spells two names, and then the answer is null instead of
        // a guess.
        return handed.SelectMany(argument => Spell(argument.Value, depth + 1)).ToList() is [var only] ? only.ToString() : null;
    }

    public IReadOnlyList<Spelling> Spell(IOperation? expression, int depth = 0)
    {
        IReadOnlyList<Spelling> Inner(IOperation? part) => Spell(part, depth + 1);
        // The first fitting arm wins. Constants come first, so a constant sum is taken whole, and
        // a view's type comes before the way in which the view was obtained. A choice gives the
        // spellings of all its branches, and an array element those of the whole array, as the
        // index isn't followed. An interpolated enum or a part with a format string ends as
        // Unknown, because its printed text may differ from the expression's spelling.
        return expression switch
        {
            _ when expression is null || depth > DeepestLook => Unknown,
            { ConstantValue: { HasValue: true, Value: var value } } =>
                value is null or "" ? Unknown : Of(Invariant.Format("{0}", value)),
            _ when ComponentOf(expression.Type, depth) is { } component => Of(component),
            IConversionOperation conversion => Inner(conversion.Operand),
            IConditionalOperation choice => [.. Inner(choice.WhenTrue), .. Inner(choice.WhenFalse)],
            ISwitchExpressionOperation choice => [.. choice.Arms.SelectMany(arm => Inner(arm.Value))],
            ICoalesceOperation choice => [.. Inner(choice.Value), .. Inner(choice.WhenNull)],
            IArrayElementReferenceOperation element => Inner(element.ArrayReference),
            ICollectionExpressionOperation { Elements: not [] } list => [.. list.Elements.SelectMany(Inner)],
            IBinaryOperation { Type.SpecialType: SpecialType.System_String } sum =>
                Join(Inner(sum.LeftOperand), Inner(sum.RightOperand)),
            IInterpolatedStringOperation text => Join(text.Parts.Select(Inner)),
            IInterpolatedStringTextOperation part => Inner(part.Text),
            IInterpolationOperation { FormatString: null, Expression.Type.TypeKind: not TypeKind.Enum } part =>
                Inner(part.Expression),
            IParameterReferenceOperation { Parameter: var given } =>
                Of(new Gap(given.ContainingSymbol.OriginalDefinition, given.Ordinal)),
            IInstanceReferenceOperation { ReferenceKind: InstanceReferenceKind.ContainingTypeInstance } =>
                ReceiverAround(expression.Syntax),
            IPropertyReferenceOperation { Property: { Name: "Content", ContainingType.Name: "Window" } } page =>
                Inner(page.Instance),
            IPropertyReferenceOperation { Property: { Name: "GamePlay", ContainingType.Name: "PlayScreen" } } page =>
                Inner(page.Instance),
            _ when Call.Of(expression) is { } call => ResultOf(call, depth + 1),
            IMemberReferenceOperation { Instance: null or IInstanceReferenceOperation } member =>
                Inner(sources.ValueOf(member.Member)),
            ILocalReferenceOperation local => Inner(sources.ValueOf(local.Local)),
            _ => Unknown,
        };
    }

    /// <summary>
    /// The first group passes its first argument on as the name of the result. A child adds a step
    /// to its receiver's path, so Child("row").Child("icon") on "Shop" spells "Shop.row.icon".
    /// Constructors are called ".ctor", hence the two dots. An enum handed to ResourceCache.Of must
    /// be a constant, as its number is turned into the folder.
    /// </summary>
    private IReadOnlyList<Spelling> ResultOf(Call call, int depth) => call.Member switch
    {
        "MainPackage.Create" or "MainPackage.ShowPage" or "ListView.AddItem" or "Window..ctor" or "MyWindow..ctor" or
            "Component.Add" or "Invariant.ToText" => Spell(call.Argument(0), depth),
        "Component.Child" or "Component.this[]" => Join(Spell(call.Receiver, depth), Of("."), Spell(call.Argument(0), depth)),
        "ResourceCache.Of" when call.Argument(0) is { Type.TypeKind: TypeKind.Enum } game =>
            game.ConstantValue.Value is int id ? Of(GetGamePath(GetGameStr(id))) : Unknown,
        "ResourceCache.Of" => Spell(call.Argument(0), depth),
        _ => Unknown,
    };

    /// <summary>
    /// Inside a method the instance is a gap that each caller fills with its own receiver.
    /// Constructors and property bodies have no enclosing method declaration and give Unknown.
    /// </summary>
    private IReadOnlyList<Spelling> ReceiverAround(SyntaxNode node) =>
        node.FirstAncestorOrSelf<MethodDeclarationSyntax>() is { } method
            ? Of(new Gap(sources.ModelOf(method).GetDeclaredSymbol(method)!, Call.This))
            : Unknown;
}
