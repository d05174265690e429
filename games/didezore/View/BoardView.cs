namespace DidezOre;

/// <summary>What lies beneath the pieces: a plain level's cells, or the hollow that a picture level's animal has left.</summary>
public sealed class BoardView(MapData map) : Behaviour
{
    /// <summary>The last piece lands before the board changes under it.</summary>
    private const float SettleSeconds = 0.35f;

    private const float HealDelay = 1.5f;
    private const float HealSeconds = 0.6f;
    private const float FlashSeconds = 2;

    private readonly Dictionary<BoardCell, QuadComp> slots = [];
    private readonly List<QuadComp> hovered = [];

    public IReadOnlyDictionary<BoardCell, QuadComp> Slots => slots;

    private bool IsPicture => map.GameType == GameType.Irruled;

    /// <summary>Marks where a piece would land. Picture levels give no such help.</summary>
    public void ShowHover(QuadGroupData piece, BoardPlace place)
    {
        for (var i = 0; !IsPicture && i < piece.quads.Count; i++)
        {
            hovered.Add(slots[piece.GetOffsetLocInMapByIndex(map.h, place, i)]);
            hovered[^1].SetQuadType(QuadType.hover);
        }
    }

    public void ClearHover()
    {
        hovered.ForEach(static slot => slot.SetQuadType(QuadType.bg));
        hovered.Clear();
    }

    /// <summary>The empty cells go, and an animal's cuts close.</summary>
    public void ShowWin()
    {
        After(SettleSeconds, () =>
        {
            foreach (var cell in map.Squares.Where(map.IsPieceCell))
            {
                slots[cell].SetQuadType(QuadType.bgWin);
            }
        });
        if (IsPicture)
        {
            After(HealDelay, () =>
            {
                var whole = ShowWhole(GlobalOrder.Effects);
                whole.Alpha = 0;
                Animate(HealSeconds, t => whole.Alpha = t);
            });
        }
    }

    public SpriteDrawer ShowWhole(GlobalOrder order) => Object.Add(new SpriteDrawer(Whole()) { Order = (int)order });

    /// <summary>Sweeps a gleam over the board.</summary>
    public void DoFlash() => new SceneObject(nameof(Flash), Object).Add(new Flash(Whole(), FlashSeconds));

    protected override void OnCreate()
    {
        foreach (var cell in map.Squares.Where(map.HasCell))
        {
            var slot = slots[cell] = QuadComp.CreateByData(Object, BoardGeometry.CentreOf(map, cell));
            slot.SetQuadType(IsPicture ? QuadType.bgCut : map.IsFixedCell(cell) ? QuadType.bgQuad : QuadType.bg);
            slot.SetOrder(GlobalOrder.BgMap);
        }

        if (IsPicture)
        {
            Object.Add(new SpriteDrawer(HollowPicture.Of(map)) { Order = (int)GlobalOrder.BgImg });
        }
    }

    /// <summary>The finished board as one picture.</summary>
    private Picture Whole() => IsPicture
        ? LevelPicture.Of(map)
        : new BlockPiecePicture([.. slots.Keys], Runtime.Kit.Theme.Hue("cream"));
}
