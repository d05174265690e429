namespace Velmor.Tools.Bench;

/// <summary>One area of the app at its busiest.</summary>
public interface IBenchScenario
{
    /// <summary>The name that selects it on the command line.</summary>
    string Name { get; }

    void Run(Meter meter);
}
