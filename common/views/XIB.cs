namespace Orvane;

/// <summary>
/// Ties a view class to a component of the main package; without a name, to the one named like the class in full.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class XIB(string? name = null) : Attribute
{
    public string? XIBName { get; } = name;
}
