namespace Orvane;

/// <summary>
/// Ties a view's field to a child, a controller or a transition, by a dotted path or else by the field's own name. Declare it
/// as <c>[OUTLET] private readonly Label title = null!;</c>
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OUTLET(string? path = null) : Attribute
{
    public string? FieldName { get; } = path;
}
