/*
 * Renders every recipe to a WAV file below the data folder. Catalogue derives each path from the
 * recipe's folder and the sound's name, and SoundsCheck reads the same list, so writing and
 * checking agree on the paths.
 */
using System.CommandLine;

namespace Velmor.Tools.Sounds;

public sealed class SoundsCommand : IDevCommand
{
    /// <summary>Every sound that has a recipe, with the path of its file below <c>data/</c>.</summary>
    public static IReadOnlyList<(string Path, Sound Sound)> Catalogue() =>
    [
        .. from area in Discover.All<ISoundRecipes>()
           from sound in area.Sounds
           select ($"Audio/{area.Folder}/{sound.Name}.wav", sound),
    ];

    public Command Describe()
    {
        var command = new Command("sounds", "Synthesise the music and the sound effects into data/Audio/.");
        command.SetAction(_ => WriteAll());
        return command;
    }

    /// <summary>
    /// Replaces existing files but deletes none, so the file of a removed recipe stays until
    /// someone deletes it.
    /// </summary>
    private static void WriteAll()
    {
        var catalogue = Catalogue();
        var files = Work.InParallel("Sounds", catalogue.Count, index => Wav.Encode(catalogue[index].Sound.Render()));
        // Zip pairs by position, so the rendered bytes must come in the order of the catalogue.
        foreach (var (entry, bytes) in catalogue.Zip(files))
        {
            var file = Repository.DataPath(entry.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
