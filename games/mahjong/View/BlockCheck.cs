namespace Velmor.Mahjong;

/// <summary>Reports a touch on its tile.</summary>
internal sealed class BlockCheck(BlockInfo tile, Action<TileKey> selectBlock) : Behaviour
{
    /// <summary>Read anew at each touch, since a shuffle or an undo can move a tile.</summary>
    private TileKey MyVector => tile.Key;

    protected override void OnCreate() => Object.Get<Collider>().OnPress = _ => selectBlock(MyVector);
}
