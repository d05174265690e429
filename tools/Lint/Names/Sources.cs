/*
 * Parses the projects' C# files into a single compilation and keeps a semantic model for each
 * tree. The constructor also collects the calls outside the rules, which CodeRequests and Speller
 * share. ValueOf finds the expression behind a symbol, and PlaceOf the position that a problem
 * names.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmor.Tools.Lint;

/// <summary>
/// The code above the engine as the compiler understands it, in one piece so that calls can be followed across projects.
/// </summary>
internal sealed class Sources
{
    private static readonly string[] Projects = ["common", "hub", "games", "desktop"];

    /// <summary>
    /// Become a tree of global usings, because project files are not read here. Without them many
    /// types would stay unresolved, and their calls would be missed.
    /// </summary>
    private static readonly string[] SharedUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Numerics",
        "Velmor.Engine", "Velmor.Engine.UI",
    ];

    private readonly Dictionary<SyntaxTree, SemanticModel> models;

    public Sources(string root)
    {
        // Paths are kept relative to the root, so that PlaceOf prints short places and a folder
        // above the root can't be mistaken for "Rules". A project folder that doesn't exist is
        // passed over.
        var trees = Projects.Select(project => Path.Combine(root, project)).Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)).AsParallel()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: Path.GetRelativePath(root, file))).ToList();
        var usings = CSharpSyntaxTree.ParseText(string.Concat(SharedUsings.Select(name => $"global using {name};")));
        // The runtime's list of assemblies for this running tool. The patterns accept
        // "System.Linq.dll" and "Velmor.Engine.dll", but not "Velmor.Tools.dll".
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileName(file).Split('.') is ["System" or "SkiaSharp", ..] or ["Velmor", "Engine", _]);
        var compilation =
            CSharpCompilation.Create("App", [usings, .. trees], libraries.Select(file => MetadataReference.CreateFromFile(file)));
        // Must be set before Calls is filled, since CallsIn reads it. The tree of usings is left
        // out, so Nodes never visits it.
        models = trees.ToDictionary(tree => tree, tree => compilation.GetSemanticModel(tree));

        // A game's rules know nothing of resources, and are the greater part of the code.
        var outsideRules = trees.Where(tree => !tree.FilePath.Split(Path.DirectorySeparatorChar).Contains("Rules"));
        Calls = [.. outsideRules.AsParallel().SelectMany(CallsIn)];
    }

    public IReadOnlyList<Call> Calls { get; }

    /// <summary>
    /// Covers the rules too, unlike Calls.
    /// </summary>
    public IEnumerable<T> Nodes<T>() => models.Keys.SelectMany(tree => tree.GetRoot().DescendantNodes()).OfType<T>();

    public static string PlaceOf(SyntaxNode node) =>
        $"{node.SyntaxTree.FilePath}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";

    public SemanticModel ModelOf(SyntaxNode node) => models[node.SyntaxTree];

    /// <summary>What a variable, field or property always stands for; null when it may stand for anything else.</summary>
    public IOperation? ValueOf(ISymbol symbol)
    {
        // A symbol from a library has no syntax, which leads to null at the end.
        var declaration = symbol.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();
        var value = declaration switch
        {
            VariableDeclaratorSyntax variable when symbol is ILocalSymbol or IFieldSymbol { IsReadOnly: true } =>
                variable.Initializer?.Value,
            PropertyDeclarationSyntax property when symbol is IPropertySymbol { IsReadOnly: true, IsVirtual: false } =>
                property.ExpressionBody?.Expression ?? property.Initializer?.Value,
            _ => null,
        };
        // Compares names only, within the file that holds the value. "title = x" counts as a new
        // assignment, "title.Text = x" doesn't. A namesake elsewhere in the file counts too, which
        // gives null rather than a wrong name.
        var isAssignedAgain = value?.SyntaxTree.GetRoot().DescendantNodes().OfType<AssignmentExpressionSyntax>()
            .SelectMany(assignment => assignment.Left.DescendantTokens())
            .Any(token => token.Text == symbol.Name && token.GetNextToken().Text is not ("." or "["));
        // Null here means that there was no value to search for, so only a plain false lets the
        // value through.
        return isAssignedAgain == false ? ModelOf(value!).GetOperation(value!) : null;
    }

    /// <summary>
    /// Constructor initializers and base types with arguments are included because Speller reads
    /// from them what a class hands to its base. Call.Of gives null for the element access of an
    /// array, and OfType drops it.
    /// </summary>
    private IEnumerable<Call> CallsIn(SyntaxTree tree) => tree.GetRoot().DescendantNodes()
        .Where(node => node is InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax or ElementAccessExpressionSyntax
            or ElementBindingExpressionSyntax or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax)
        .Select(node => Call.Of(models[tree].GetOperation(node)))
        .OfType<Call>();
}
