/*
 * Builds one piece and moves it between the tray and the board. CreateByData makes the drawers and
 * colliders, whose touches all go to OnTouchCb. PickUping, ResetToCand, SetToTop and SetToTips
 * choose a parent, a place and a duration, and leave the move to MoveTo. That puts the object at
 * its goal at once and lets the body glide after it, so code that reads the object's position gets
 * the goal and not what is seen.
 */
using SkiaSharp;

namespace DidezOre;

/// <summary>
/// One piece on the screen. Its object, whose origin is the bottom-left corner, is always where the piece belongs; only the
/// body that is seen takes a moment to catch up.
/// </summary>
public sealed class QuadGroupComp : Behaviour
{
    private const float LiftSeconds = 0.12f;
    private const float DropSeconds = 0.14f;
    private const float ReturnSeconds = 0.22f;
    private const float TipSeconds = 0.35f;
    private const float HopSeconds = 0.35f;
    private const float HopHeight = 0.22f;
    private const float ShadowAlpha = 0.35f;

    /// <summary>A piece in the tray is small, so it may be taken this far beyond its box, in its own units.</summary>
    private const float GripMargin = BoardGeometry.HalfCell;

    /// <summary>
    /// In the body's units with y up, so the shadow lies a little to the right and below.
    /// </summary>
    private static readonly Vector2 ShadowOffset = new(0.08f, -0.2f);

    private readonly List<QuadComp> quads = [];
    private readonly SpriteDrawer face = new();
    private readonly SpriteDrawer shadow = new() { Tint = SKColors.Black, Alpha = ShadowAlpha, Enabled = false };
    private readonly Collider grip = new(Vector2.Zero);
    /// <summary>
    /// Holds the drawers, the cells and the grip, so that they move as one while the object itself
    /// stays at the goal.
    /// </summary>
    private SceneObject body = null!;
    /// <summary>
    /// The last glide, kept so that the next move can stop it before both pose the body.
    /// </summary>
    private Tween? motion;
    private bool isTipped;

    public QuadGroupData data { get; private set; } = null!;

    /// <summary>Its place in the tray.</summary>
    public Vector2 bottomPosition { get; set; }

    /// <summary>Its correct place on the board.</summary>
    public Vector2 topPosition { get; private set; }

    public IReadOnlyList<QuadComp> Quads => quads;

    public Picture? Picture => face.Picture;

    /// <summary>Hears the press, the drags and the release.</summary>
    public Action<QuadGroupComp, PointerEvent>? OnTouchCb { get; set; }

    public static QuadGroupComp CreateByData(MapData map, QuadGroupData data, Vector2 trayPosition)
    {
        var group = ResourceHelper.GetPrefab("QuadGroup")().Get<QuadGroupComp>();
        (group.data, group.bottomPosition) = (data, trayPosition);
        group.topPosition = BoardGeometry.PositionOf(map, data.location);
        // Needs data to be set already, since the sizes, cells and pictures come from it.
        group.Build(map);
        return group;
    }

    public void PickUping(SceneObject boardRoot, Vector2 position) =>
        MoveTo(boardRoot, position, scale: 1, LiftSeconds, isHeld: true);

    public void ResetToCand(SceneObject trayRoot, bool glide)
    {
        grip.Enabled = true;
        MoveTo(trayRoot, bottomPosition, TrayLayout.PieceScale, glide ? ReturnSeconds : 0);
    }

    /// <summary>On the board the boxes of pieces overlap, so there only its own cells take a touch.</summary>
    public void SetToTop(SceneObject boardRoot, Vector2 position, bool glide)
    {
        grip.Enabled = false;
        MoveTo(boardRoot, position, scale: 1, glide ? DropSeconds : 0);
    }

    public void SetToTips(SceneObject boardRoot, bool glide)
    {
        // The flag is never cleared, so a second call neither restarts the glide nor changes the
        // look again.
        if (!isTipped)
        {
            isTipped = true;
            SetTouchEnabled(false);
            ShowTipLook();
            MoveTo(boardRoot, topPosition, scale: 1, glide ? TipSeconds : 0);
        }
    }

    public void SetTouchEnabled(bool on)
    {
        grip.Enabled = on;
        quads.ForEach(quad => quad.Collider.Enabled = on);
    }

    /// <summary>
    /// The factor 4t(1 - t) is 0 at both ends and 1 at t = 0.5, so the body rises to 0.22 and comes
    /// back to where its object is.
    /// </summary>
    public void Hop() => Animate(HopSeconds, t => body.Position = new Vector2(0, HopHeight * 4 * t * (1 - t)));

    private void Build(MapData map)
    {
        var size = BoardGeometry.SizeOf(data);
        var isPicture = map.GameType == GameType.Irruled;
        // The shadow is the same picture as the face, tinted black.
        face.Picture = shadow.Picture = isPicture
            ? CutPiecePicture.Of(map, data)
            : new BlockPiecePicture(data.quads, PieceHues.Of(data, map.stage));

        body = new SceneObject("body", Object);
        new SceneObject("shadow", body) { Position = size / 2 + ShadowOffset }.Add(shadow);
        new SceneObject("face", body) { Position = size / 2 }.Add(face);

        // Nothing is drawn on the grip's object, so a neighbour's cell always wins against it.
        grip.Size = size + new Vector2(2 * GripMargin);
        Listen(new SceneObject("grip", body) { Position = size / 2 }.Add(grip));
        foreach (var cell in data.quads)
        {
            quads.Add(QuadComp.CreateByData(body, BoardGeometry.CentreOf(data, cell)));
            quads[^1].SetQuadType(isPicture ? QuadType.CutQuad : QuadType.normalQuad);
            Listen(quads[^1].Collider);
        }
    }

    private void ShowTipLook()
    {
        if (face.Picture is CutPiecePicture cut)
        {
            // The mark goes into the picture itself, because there it is painted only where the
            // animal is; on the cells it would also fill their clear corners.
            face.Picture = cut with { Mark = ResourceHelper.GetSprite(QuadSprite.blockTip) };
        }
        else
        {
            quads.ForEach(quad => quad.SetQuadType(QuadType.tips));
        }
    }

    private void Listen(Collider collider)
    {
        collider.Enabled = true;
        // OnTouchCb is looked up at each event, so it may be set after the piece is built; until
        // then touches are dropped.
        collider.OnPress = collider.OnDrag = collider.OnRelease = pointer => OnTouchCb?.Invoke(this, pointer);
    }

    private void MoveTo(SceneObject parent, Vector2 position, float scale, float seconds, bool isHeld = false)
    {
        // Already bound for this place in the same state, so a glide under way goes on instead of
        // starting over. The shadow serves as the held state, as it is on only while the piece is
        // held.
        if (Object.Parent == parent && Object.Position == position && shadow.Enabled == isHeld)
        {
            return;
        }

        // Taken before the parent and the scale change, so that the glide starts from what is on
        // the screen, even halfway through another one.
        var seen = body.LocalToStage;
        motion?.Stop();
        Object.SetParent(parent);
        (Object.Position, Object.Scale) = (position, new Vector2(scale));

        var fromPosition = Object.StageToLocal(seen.Translation);
        // The seen size in units of the new one: a body seen at 0.5 whose object now has a stage
        // scale of 1 starts at 0.5 and grows to 1.
        var fromScale = seen.AxisLengths() / Object.LocalToStage.AxisLengths();
        shadow.Enabled = isHeld;
        if (seconds > 0)
        {
            // Posed at once, or the body could be seen at the goal before the glide begins.
            Pose(0);
            // A gliding piece lies above the resting ones, even when it is not held.
            SetLayer(GlobalOrder.CandHover);
            motion = Animate(seconds, Pose, Ease.Out).Then(Arrive);
        }
        else
        {
            Arrive();
        }

        void Pose(float t) => (body.Position, body.Scale) = (fromPosition * (1 - t), Vector2.Lerp(fromScale, Vector2.One, t));

        // Sets the exact rest pose, with or without a glide. A held piece stays on the upper layer
        // until its next move.
        void Arrive()
        {
            (body.Position, body.Scale) = (Vector2.Zero, Vector2.One);
            SetLayer(isHeld ? GlobalOrder.CandHover : GlobalOrder.CandNormal);
        }
    }

    private void SetLayer(GlobalOrder order)
    {
        shadow.Order = face.Order = (int)order;
        quads.ForEach(quad => quad.SetOrder(order));
    }
}
