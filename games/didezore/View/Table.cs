namespace DidezOre;

/// <summary>A level as it is seen: its board, its tray and its pieces. The play screen and the editor each have one.</summary>
/// <param name="mapholder">Marks the room for the board.</param>
/// <param name="candsholder">Marks the tray.</param>
/// <param name="trayRoom">Marks how far the tray's pieces may reach in play.</param>
public sealed class Table(Widget mapholder, Widget candsholder, Widget trayRoom) : Behaviour
{
    /// <summary>In design units. Small boards grow to fill their room, but only so far.</summary>
    private const float LargestCell = 140;

    /// <summary>Of its size on the board, so that a piece still grows when it is lifted from the tray.</summary>
    private const float LargestTrayShare = 0.7f;

    private const float HopDelay = 0.4f;

    // Only a win shows the ribbons: they are made this far into the level rather than in the frame that opens it.
    private const float RibbonsAheadSeconds = 1;
    private const float HopStagger = 0.07f;

    private readonly List<QuadGroupComp> candsComp = [];
    private SceneObject? ribbons;
    private MapData map = null!;

    public SceneObject BoardRoot { get; private set; } = null!;

    public SceneObject TrayRoot { get; private set; } = null!;

    public BoardView Board { get; private set; } = null!;

    private SceneObject Ribbons
    {
        get
        {
            if (ribbons is null)
            {
                ribbons = ResourceHelper.GetPrefab("Ribbons")();
                ribbons.Active = false;
                ribbons.SetParent(Object);
            }

            return ribbons;
        }
    }

    /// <summary>In the order of the level's pieces.</summary>
    public IReadOnlyList<QuadGroupComp> Groups => candsComp;

    /// <summary>Sets a table up on a page that includes "DidezOreTable". It ends with the page.</summary>
    public static Table On(Component page) => page.Child<SceneHost>("table")
        .Show(new SceneObject(nameof(Table)))
        .Add(new Table(page["maparea"], page["cands"], page["trayRoom"]));

    public int IndexOf(QuadGroupComp group) => candsComp.IndexOf(group);

    /// <summary>Shows a level in place of the last, with every piece in the tray.</summary>
    public void LoadMapConfig(MapData level, Action<QuadGroupComp, PointerEvent> onTouch)
    {
        map = level;
        BoardRoot.DestroyChildren();
        TrayRoot.DestroyChildren();
        candsComp.Clear();

        // Whole units a cell, so that neighbours meet without a seam.
        var cell = MathF.Floor(MathF.Min(LargestCell, MathF.Min(mapholder.Size.X / map.w, mapholder.Size.Y / map.h)));
        BoardRoot.Scale = new Vector2(cell / PictureGrid.CellPixels);
        Board = new SceneObject(nameof(BoardView), BoardRoot).Add(new BoardView(map));
        // By index: enumerating the positions as a sequence compiled a list's enumerator of them as the first level opened.
        var positions = TrayLayout.Of(map);
        for (var i = 0; i < Math.Min(map.candsData.Count, positions.Count); i++)
        {
            var group = QuadGroupComp.CreateByData(map, map.candsData[i], positions[i]);
            group.OnTouchCb = onTouch;
            group.ResetToCand(TrayRoot, glide: false);
            candsComp.Add(group);
        }
    }

    /// <summary>Makes the tray's pieces as large as there is room for.</summary>
    public void FitTray()
    {
        var mostZoom = BoardRoot.Scale.X * LargestTrayShare / TrayLayout.PieceScale;
        var fit = TrayFit.Of(map, trayRoom.Size / SceneObject.DesignUnits, mostZoom);
        TrayRoot.Scale = new Vector2(fit.Zoom);
        for (var i = 0; i < Math.Min(candsComp.Count, fit.Positions.Count); i++)
        {
            candsComp[i].bottomPosition = fit.Positions[i];
        }
    }

    /// <summary>Brings a piece to where the rules have it.</summary>
    public void Put(QuadGroupComp group, Piece piece, bool glide)
    {
        switch (piece.status)
        {
            case PieceStatus.InTray:
                group.ResetToCand(TrayRoot, glide);
                break;
            case PieceStatus.Placed:
                group.SetToTop(BoardRoot, BoardGeometry.PositionOf(map, piece.offPosInMap), glide);
                break;
            case PieceStatus.Tipped:
                group.SetToTips(BoardRoot, glide);
                break;
        }
    }

    public void ShowWin()
    {
        Board.ShowWin();
        foreach (var (index, group) in candsComp.Index())
        {
            group.SetTouchEnabled(false);
            group.After(HopDelay + index * HopStagger, group.Hop);
        }
    }

    public void SetRibbonEnabled(bool on) => Ribbons.Active = on;

    protected override void OnCreate()
    {
        BoardRoot = new SceneObject("bgSlotsArea", Object) { StagePosition = mapholder.StageCenter };
        TrayRoot = new SceneObject("candsRoot", Object)
        {
            StagePosition = candsholder.StageCenter,
            Scale = new Vector2(candsholder.Size.X / SceneObject.DesignUnits / TrayLayout.Area.X),
        };
        After(RibbonsAheadSeconds, () => _ = Ribbons);
    }
}
