namespace Velmor.Tools.Lint;

internal enum NameKind
{
    Text,
    Picture,
    Sound,
    File,
    Template,
    Component,
    Child,
    Controller,
    Transition,
}

/// <summary>
/// A name that code or markup asks for. Children, controllers and transitions are named by a path from their component.
/// </summary>
/// <param name="Name">Has <see cref="Any"/> for each stretch that only the running app knows.</param>
/// <param name="Place">The file and line that ask.</param>
internal sealed record Request(NameKind Kind, string Name, string Place)
{
    public const string Any = "*";
}
