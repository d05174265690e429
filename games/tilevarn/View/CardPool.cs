using Velmor.Common;

namespace TileVarnGame;

/// <summary>Makes the tiles. They are cheap, so none is kept for later.</summary>
internal static class CardPool
{
    private const string Card = "card";

    public static void Register(UiKit kit) => kit.Bind($"ui://{GlobalConfig.PackageName}/{Card}", () => new BlockControl());

    public static BlockControl Get() =>
        VRUK.CreateComponent(GlobalConfig.PackageName, Card) as BlockControl ??
        throw new InvalidDataException("初始化方块内存池错误！Card节点创建失败");
}
