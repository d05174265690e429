using System.CommandLine;

namespace Velmor.Tools;

/// <summary>A subcommand of <c>./dev</c>.</summary>
public interface IDevCommand
{
    Command Describe();
}
