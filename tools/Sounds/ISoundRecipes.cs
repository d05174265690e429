namespace Velmor.Tools.Sounds;

/// <summary>The sounds of one folder. Where a name begins with a number, the game asks for the sound by that number.</summary>
public interface ISoundRecipes
{
    /// <summary>The folder below <c>data/Audio/</c>.</summary>
    string Folder { get; }

    IEnumerable<Sound> Sounds { get; }
}
