namespace TileVarnGame;

/// <summary>
/// The tiles of one board: a container for each layer, and above those the tiles that have left theirs. All share one space,
/// so a tile stays where it is when it changes its parent. Disposing the stack ends every animation of the board.
/// </summary>
public sealed class LayerStack : Component
{
    private readonly Dictionary<Cell, BlockControl> blocks = [];

    // The same tiles in the board's order, for going through them: the dictionary's value enumerator over its struct keys
    // was compiled in the frame that opens a level.
    private readonly List<BlockControl> allBlocks = [];
    private readonly Component[] layers;
    private readonly Component air;
    private readonly Vector2 origin;
    private readonly float tileScale;
    private StageMap map;

    /// <param name="origin">The centre of the first cell of a layer that isn't shifted.</param>
    public LayerStack(StageMap map, Vector2 origin, float tileScale)
    {
        (this.map, this.origin, this.tileScale) = (map, origin, tileScale);
        layers = [.. Enumerable.Range(0, map.LayerCount).Select(n => Add(new Component { Name = $"MapLayer{n.ToText()}" }))];
        air = Add(new Component());
        foreach (var tile in map.Tiles)
        {
            var block = blocks[tile.Cell] = CardPool.Get();
            block.Name = $"GameBlock{tile.Cell.Index.ToText()}";
            allBlocks.Add(block);
        }

        RefreshMap(map);
    }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Component> Layers => layers;

    /// <summary>Every tile that is seen, on the board or off it.</summary>
    public IEnumerable<BlockControl> Blocks => allBlocks.Where(block => !block.IsDisposed);

    public BlockControl this[Cell cell] => blocks[cell];

    public Vector2 GetBlockPosition(Cell cell) =>
        origin + BoardGeometry.GetBlockPosition(cell, tileScale) + map.GetCurMapLayerPosition(cell.Layer, tileScale);

    /// <summary>Puts every tile of the board at rest on its cell, with the kind that this map gives it.</summary>
    public void RefreshMap(StageMap dealt)
    {
        map = dealt;
        foreach (var tile in map.Tiles)
        {
            blocks[tile.Cell].RefreshIcon(tile);
            Settle(blocks[tile.Cell]);
        }
    }

    /// <summary>Draws the tile above all others.</summary>
    public void Raise(BlockControl block) => air.Add(block);

    public void Settle(BlockControl block)
    {
        var cell = block.Tile.Cell;
        var layer = layers[cell.Layer];
        layer.Insert(layer.Children.OfType<BlockControl>().Count(other => other.Tile.Cell.GetZorder() < cell.GetZorder()), block);
        block.JumpTo(GetBlockPosition(cell));
        block.SetScale(tileScale);
        block.ChangeColor(map.CheckBlockClickEnable(cell));
        block.Touchable = true;
    }

    /// <summary>Flies a tile from the tray to its cell. It takes no touches until it is there.</summary>
    public void FlyBack(BlockControl block, float seconds, Action? done = null)
    {
        Raise(block);
        block.SetScale(tileScale);
        CheckEnableWithMapMatching();
        block.FlyTo(GetBlockPosition(block.Tile.Cell), seconds).Then(() =>
        {
            Settle(block);
            done?.Invoke();
        });
    }

    /// <summary>Dims the covered tiles and lights the free ones.</summary>
    public void CheckEnableWithMapMatching()
    {
        foreach (var block in layers.SelectMany(layer => layer.Children).OfType<BlockControl>())
        {
            block.ChangeColor(map.CheckBlockClickEnable(block.Tile.Cell));
        }
    }

    /// <summary>Slides a layer into its place from so far aside.</summary>
    public Tween SlideIn(int layer, Vector2 from, float seconds)
    {
        var container = layers[layer];
        (container.Shift, container.Visible) = (from, true);
        return container.Animate(seconds, t => container.Shift = from * (1 - t), Ease.Out);
    }

    public void HideLayers() => Array.ForEach(layers, layer => layer.Visible = false);
}
