namespace Velmor.Tools.Levels;

/// <summary>Writes one game's levels below <c>data/</c>. The same code always writes the same files.</summary>
public interface ILevelGenerator
{
    /// <summary>The game's folder name, as typed after <c>./dev levels</c>.</summary>
    string Game { get; }

    void Generate();
}
