using System.IO.Enumeration;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using static Velmor.Tools.Lint.Spelling;

namespace Velmor.Tools.Lint;

/// <summary>
/// The names that the code asks for. A name handed through helper methods is followed back to where it is written.
/// </summary>
internal sealed class CodeRequests(Sources sources)
{
    /// <summary>
    /// Counts the steps from a lookup back through its callers, and so also ends the search in
    /// methods that call themselves.
    /// </summary>
    private const int LongestChain = 6;

    /// <summary>The members that look a name up, and how they spell it; a number is that of an argument.</summary>
    private static readonly Dictionary<string, (NameKind Kind, object[] Pieces)> Lookups = new()
    {
        ["LanguageHelper.GetText"] = (NameKind.Text, [0, ".", 1]),
        ["UiKit.PictureAt"] = (NameKind.Picture, [0]),
        ["UiKit.Create"] = (NameKind.Component, [1]),
        ["ListView.AddItem"] = (NameKind.Component, [0]),
        ["Component.this[]"] = (NameKind.Child, [Call.This, ".", 0]),
        ["Component.Child"] = (NameKind.Child, [Call.This, ".", 0]),
        ["Component.Controller"] = (NameKind.Controller, [Call.This, ".", 0]),
        ["Component.Transition"] = (NameKind.Transition, [Call.This, ".", 0]),
        ["Templates.Get"] = (NameKind.Template, [0]),
        ["Resources.Picture"] = (NameKind.Picture, [0]),
        ["Resources.Sound"] = (NameKind.Sound, [0]),
        ["Resources.ReadFile"] = (NameKind.File, [0]),
        ["Resources.ReadText"] = (NameKind.File, [0]),
        ["Resources.ReadMesh"] = (NameKind.File, [0]),
        ["ResourceCache.GetPrefab"] = (NameKind.Template, ["Prefab/", Call.This, "/", 0]),
        ["ResourceCache.GetSprite"] = (NameKind.Picture, ["Sprite/", Call.This, "/", 0]),
        ["ResourceCache.GetAudio"] = (NameKind.Sound, ["Audio/", Call.This, "/", 0, "_*"]),
    };

    private readonly Speller speller = new(sources);
    /// <summary>
    /// Call.Of keeps a method's original definition, as Speller does in a Gap, so calls of a
    /// constructed generic method are found under the same key.
    /// </summary>
    private readonly ILookup<ISymbol, Call> callers = sources.Calls.ToLookup(call => call.Target, SymbolEqualityComparer.Default);

    public IEnumerable<Request> All()
    {
        // Made into a list once, because the filter below searches it again for each path.
        var given = NamesGivenInCode().ToList();
        // The first step is the component and is skipped. One match further on drops the whole
        // path: with "row*" given in code, "Shop.row3.icon" is not asked for, since the markup
        // can't show what lies below row3.
        bool IsMadeInCode(Request request) => request.Kind is NameKind.Child or NameKind.Controller or NameKind.Transition &&
            request.Name.Split('.').Skip(1).Any(step => given.Exists(name => FileSystemName.MatchesSimpleExpression(name, step)));
        return InCalls().Concat(InAddresses()).Concat(InViews()).Where(request => !IsMadeInCode(request));
    }

    /// <summary>The markup can't know a widget that the code names itself.</summary>
    private IEnumerable<string> NamesGivenInCode() =>
        from syntax in sources.Nodes<AssignmentExpressionSyntax>()
        where syntax.Left.GetLastToken().Text == nameof(Widget.Name)
        let assignment = sources.ModelOf(syntax).GetOperation(syntax) as ISimpleAssignmentOperation
        where assignment is { Target: IPropertyReferenceOperation { Property.ContainingType.Name: nameof(Widget) } }
        from name in speller.Spell(assignment.Value)
        where name.ToString().Any(char.IsLetter)
        select name.ToString();

    /// <summary>
    /// A number among the pieces is spelled from that argument, or from the receiver for Call.This;
    /// text is taken as it stands. GetText("shop", "title") thus asks for "shop.title".
    /// </summary>
    private IEnumerable<Request> InCalls() =>
        from call in sources.Calls
        where Lookups.ContainsKey(call.Member)
        let lookup = Lookups[call.Member]
        from name in Join(lookup.Pieces.Select(piece => piece is int ordinal ? speller.Spell(call.Argument(ordinal)) : Of(piece)))
        from request in FollowBack(lookup.Kind, name, call, LongestChain)
        select request;

    /// <summary>
    /// Follows one method's gaps at a time, so that a name is only ever put together along a real chain of calls.
    /// </summary>
    private IEnumerable<Request> FollowBack(NameKind kind, Spelling name, Call call, int stepsLeft)
    {
        // Code that asks about the argument first can cope with a missing name. As each caller
        // passes through here too, a question anywhere along the chain is enough.
        if (call.IsGuarded)
        {
            return [];
        }

        var method = name.Pieces.OfType<Gap>().LastOrDefault()?.Method;
        // The chain ends when no gap is left, the steps are used up, nobody calls the method, or
        // the method is itself in Lookups. InCalls already starts from the calls of such a method.
        // Looking at the first caller is enough, as all in the group share one target.
        if (method is null || stepsLeft == 0 || !callers[method].Any() || Lookups.ContainsKey(callers[method].First().Member))
        {
            return [new Request(kind, name.ToString(), Sources.PlaceOf(call.Syntax))];
        }

        // If Show(key) calls GetText("shop", key), the call Show("title") fills the gap to
        // "shop.title". A gap of another method becomes Unknown, as this caller says nothing about
        // it. The request is placed at the last caller reached, where the name is written.
        return
            from caller in callers[method]
            from filled in name.Fill(gap =>
                SymbolEqualityComparer.Default.Equals(gap.Method, method) ? speller.Spell(caller.Argument(gap.Ordinal)) : Unknown)
            from request in FollowBack(kind, filled, caller, stepsLeft - 1)
            select request;
    }

    /// <summary>
    /// An address is taken for a picture's wherever it stands; unless it is assigned as one, it may be only the start of it.
    /// </summary>
    private IEnumerable<Request> InAddresses() =>
        from literal in sources.Nodes<LiteralExpressionSyntax>()
        where literal.Token.ValueText.StartsWith("ui://", StringComparison.Ordinal)
        let rest = literal.Parent is AssignmentExpressionSyntax ? "" : Request.Any
        select new Request(NameKind.Picture, literal.Token.ValueText + rest, Sources.PlaceOf(literal));

    private IEnumerable<Request> InViews()
    {
        foreach (var declaration in sources.Nodes<ClassDeclarationSyntax>())
        {
            var view = (INamedTypeSymbol)sources.ModelOf(declaration).GetDeclaredSymbol(declaration)!;
            // Without a certain component the request is a bare Any, which any known component
            // meets.
            var component = speller.ComponentOf(view) ?? Request.Any;
            yield return new Request(NameKind.Component, component, Sources.PlaceOf(declaration));
            // GetMembers gives only a type's own fields, so the base classes are walked as well,
            // up to the first one without source.
            for (var type = view; type is { DeclaringSyntaxReferences: not [] }; type = type.BaseType)
            {
                // An unsealed class has no component of its own to look in; its outlets are
                // checked through the sealed classes that derive from it.
                foreach (var (kind, path) in OutletsOf(type).Where(_ => view.IsSealed))
                {
                    yield return new Request(kind, $"{component}.{path}", Sources.PlaceOf(declaration));
                }
            }
        }
    }

    private static IEnumerable<(NameKind Kind, string Path)> OutletsOf(INamedTypeSymbol view) =>
        from field in view.GetMembers().OfType<IFieldSymbol>()
        from outlet in field.GetAttributes()
        where outlet.AttributeClass?.Name == nameof(Orvane.OUTLET)
        let kind = field.Type.Name switch
        {
            nameof(Controller) => NameKind.Controller,
            nameof(Transition) => NameKind.Transition,
            _ => NameKind.Child,
        }
        /// <summary>
        /// A path given to the attribute wins over the field's name. A field "title" without one,
        /// in the view of "Shop", asks for "Shop.title".
        /// </summary>
        select (kind, outlet.ConstructorArguments is [{ Value: string path }] ? path : field.Name);
}
