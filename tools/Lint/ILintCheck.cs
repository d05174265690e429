namespace Velmor.Tools.Lint;

/// <summary>One family of checks over the shipped data.</summary>
public interface ILintCheck
{
    /// <summary>The name that selects this check on the command line.</summary>
    string Name { get; }

    void Run(LintReport report);
}
