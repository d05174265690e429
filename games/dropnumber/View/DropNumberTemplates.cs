/*
 * Registers the builders of the objects that this game makes by name: blocks, the column light,
 * swap markers, rays and the controller's root. Each builder furnishes an empty object with its
 * drawers and behaviours.
 */
namespace Velmor.DropNumber;

internal static class DropNumberTemplates
{
    private const float RaysWidth = 5.2f;

    /// <summary>From the middle of the host, which spans the board and its spawn row, to the lower left corner.</summary>
    private static readonly Vector2 BoardCorner =
        new Vector2(Board.Columns * BoardGeometry.BlockWidth, (BoardGeometry.SpawnHeight + BoardGeometry.BlockHeight) / 2)
        / -SceneObject.DesignUnits;

    public static void Register(Templates templates)
    {
        // The short names are the ones passed to ResourceHelper.Make, such as "block_1", so a
        // rename must be made in both places.
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/DropNumber/{name}", furnish);

        Add("block_1", block => block.Add(new BlockView()));
        Add("light_1", light => light.Add(new SpriteDrawer()));
        Add("select_1", marker =>
            marker.Add(new SpriteDrawer(ResourceHelper.GetSprite("select_1")) { Order = BoardEffects.Order }));
        Add("rays", rays =>
        {
            rays.Add(new SpriteDrawer(Runtime.Current.Kit.PictureAt("ui://Main/rays")) { Size = new(RaysWidth) });
            rays.Add(new SpinAnim());
        });
        Add("GameController", root =>
        {
            // BoardView and its effects measure from this object's origin, so shifting the root
            // here puts cell places right without a further offset.
            root.Position = BoardCorner;
            root.Add(new BoardView());
            root.Add(new GameController());
        });
    }
}
