using System.CommandLine;

namespace Velmor.Tools.Headless;

/// <summary>
/// Commits frame after frame to a store, for a test to kill it in the act. Each frame writes its number to every key.
/// </summary>
public sealed class ScribbleCommand : IDevCommand
{
    public const int Keys = 300;

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("scribble") { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var store = new Preferences(new PlayerFiles(parsed.GetRequiredValue(folder)), new Logger(new RecordedLog()));
            for (var frame = store.GetInt("0") + 1; frame < int.MaxValue; frame++)
            {
                for (var key = 0; key < Keys; key++)
                {
                    store.SetInt(key.ToText(), frame);
                }

                store.Commit(frame);
                Console.WriteLine(frame);
            }
        });
        return command;
    }
}
