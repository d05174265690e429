/*
 * Carries ItemSystem's six lasting counts to and from storage; one negative count makes
 * ArchiveText.Read reject them all.
 */
namespace TileVarnGame;

public sealed record ItemArchives(int Revoke = 0, int Hint = 0, int Refresh = 0, int Coin = 0, int Boom = 0, int Replace = 0)
    : IArchived
{
    public bool IsPossible() => this is { Revoke: >= 0, Hint: >= 0, Refresh: >= 0, Coin: >= 0, Boom: >= 0, Replace: >= 0 };
}
