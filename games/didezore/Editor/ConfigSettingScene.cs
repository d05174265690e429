/*
 * Edits a table of levels on the game's own board and tray, with LevelEditor deciding which
 * changes are valid. SetInitialData builds the editor over the table it is given, and the text
 * fields, cell taps and tray drags then pass their input to it. An accepted text or tap ends in
 * LoadMapConfig, which lays the whole table out again from the editor's current map. A drag moves
 * its group directly and stores the place on release, without a new layout.
 */
using Orvane;
using SkiaSharp;
using Velmor.Common;

namespace DidezOre;

/// <summary>The editor's screen: a tap gives a cell to a piece, and a drag arranges the tray.</summary>
[XIB("GamePlay")]
public sealed class ConfigSettingScene : SceneComponent
{
    private const byte BareAlpha = 70;
    private const float MarkRim = 5;
    private const float MarkRadius = 14;

    private static readonly Vector2 MarkSize = new(0.76f);

    [OUTLET("stage.field")]
    private readonly TextInput txt_stagenum = null!;

    [OUTLET("offsetX.field")]
    private readonly TextInput txt_offset_x = null!;

    [OUTLET("offsetY.field")]
    private readonly TextInput txt_offset_y = null!;

    [OUTLET("piece.field")]
    private readonly TextInput txt_quadnum = null!;

    [OUTLET("savePath")]
    private readonly Label txt_savepath = null!;

    private ConfigData levels = null!;
    private LevelEditor editor = null!;

    public Table Table { get; private set; } = null!;

    /// <param name="args">The table of levels to edit.</param>
    public override void SetInitialData(object[] args)
    {
        // The table must be the first argument; an empty array or another type throws here.
        levels = (ConfigData)args[0];
        editor = new LevelEditor(levels, EditorFiles.AlphaOf);
        Table = Table.On(this);
        LoadMapConfig();
    }

    protected override void OnInit()
    {
        // The lambdas read editor only when a text is submitted, so binding doesn't need it to
        // exist yet.
        Bind(txt_stagenum, () => editor.Number, text => editor.OnStage(text));
        Bind(txt_offset_x, () => editor.Map.offx, text => editor.OnOffsetX(text));
        Bind(txt_offset_y, () => editor.Map.offy, text => editor.OnOffsetY(text));
        this["btnSave"].OnClick = OnSave;
        this["btnHome"].OnClick = OnHome;
    }

    /// <summary>A text that the editor refuses gives way to the value that still holds.</summary>
    private void Bind(TextInput field, Func<int> value, Func<string, bool> apply) => field.OnSubmit = text =>
    {
        // The comparison is of texts: with 7 in force, "7" is skipped, but "07" still goes to the
        // editor.
        if (text != value().ToText() && apply(text))
        {
            LoadMapConfig();
        }

        field.Text = value().ToText();
    };

    private void LoadMapConfig()
    {
        var map = editor.Map;
        Table.LoadMapConfig(map, OnGroupTouch);
        Table.Board.ShowWhole(GlobalOrder.BgImg);
        foreach (var (cell, slot) in Table.Board.Slots)
        {
            slot.Collider.Enabled = true;
            slot.Collider.OnRelease = pointer => OnClickSlot(cell, pointer);
            // A cell whose number matches no piece's index yields null, which Mark draws as bare.
            Mark(slot.Object, map.candsData.FirstOrDefault(piece => piece.index == map.fixedmap[cell.Row][cell.Column]));
        }

        txt_savepath.Text = EditorFiles.PathOf(map);
        txt_stagenum.Text = editor.Number.ToText();
        txt_offset_x.Text = map.offx.ToText();
        txt_offset_y.Text = map.offy.ToText();
    }

    /// <summary>Shows which piece a cell belongs to, or by a faint rim that it belongs to none.</summary>
    private void Mark(SceneObject slot, QuadGroupData? piece)
    {
        var color = piece is null ? SKColors.White.WithAlpha(BareAlpha) : PieceHues.Of(piece, turn: 0).Base;
        var plate = new PlatePicture(color, MarkRadius, MarkRim);
        slot.Add(new SpriteDrawer(plate) { Size = MarkSize, Order = (int)GlobalOrder.BgMap });
        if (piece is not null)
        {
            var style = new TextStyle { Outline = Runtime.Kit.Theme.Color("ink") };
            slot.Add(new TextDrawer(style, MarkSize) { Text = piece.index.ToText(), Order = (int)GlobalOrder.BgMap });
        }
    }

    private void OnClickSlot(BoardCell cell, PointerEvent pointer)
    {
        // The piece number is read from its field at the moment of the tap, so it needs no submit.
        if (!pointer.IsCancelled && editor.OnClickSlot(cell, txt_quadnum.Text))
        {
            LoadMapConfig();
        }
    }

    private void OnGroupTouch(QuadGroupComp group, PointerEvent pointer)
    {
        // While dragging, bottomPosition keeps the last settled place, so a cancelled pointer puts
        // the group back there, and a cancelled release stores that same place again.
        group.Object.Position = pointer.IsCancelled ? group.bottomPosition : Table.TrayRoot.StageToLocal(pointer.Position);
        if (pointer.Phase == PointerPhase.Release)
        {
            group.bottomPosition = group.Object.Position;
            editor.SaveCandPos(group.data, group.bottomPosition);
        }
    }

    private void OnSave()
    {
        var isSaved = EditorFiles.Save(editor);
        LoadMapConfig();
        MainUI.Instance.ShowPromptWin(LanguageHelper.GetText("DidezOre", isSaved ? "saved" : "notSaved"));
    }

    private void OnHome()
    {
        // GameMainManager holds this same table as its Levels, so it is reloaded before the main
        // page opens. Without a wexscene, the reload is all that happens.
        levels.Reload();
        wexscene?.OnChangeScene((int)SceneName.MainPage);
    }
}
