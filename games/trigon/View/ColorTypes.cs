/*
 * Loads the up, down, hover and hint pictures when the instance is made, then picks among them by
 * a triangle's direction and, for the coloured ones, its colour number. Views fetch the shared
 * instance from the current runtime through Instance. They wrap a chosen picture with the static
 * Drawer, which divides its size by the height of a board triangle to get lattice units.
 */
namespace Trigon;

/// <summary>The pictures of the triangles.</summary>
public sealed class ColorTypes
{
    /// <summary>
    /// Colour numbers index both coloured arrays, so they run from 0 to 7. A higher count needs an
    /// "up" and a "down" picture for each new number.
    /// </summary>
    public const int Colors = 8;

    /// <summary>The world units of one lattice unit.</summary>
    public const float fixedScale = TriUtilities.preferSize / SceneObject.DesignUnits;

    private readonly Picture[] upSprites = [.. Enumerable.Range(0, Colors).Select(n => ResourceHelper.GetSprite($"up{n}"))];
    private readonly Picture[] downSprites = [.. Enumerable.Range(0, Colors).Select(n => ResourceHelper.GetSprite($"down{n}"))];
    private readonly Picture[] hoverSprites = [ResourceHelper.GetSprite("hoverUp"), ResourceHelper.GetSprite("hoverDown")];
    private readonly Picture[] hintSprites = [ResourceHelper.GetSprite("hintUp"), ResourceHelper.GetSprite("hintDown")];

    public static ColorTypes Instance() => Runtime.Current.Shared<ColorTypes>();

    /// <summary>Shows a picture at its natural size on an object whose units are the lattice's.</summary>
    public static SpriteDrawer Drawer(Picture picture, int order) =>
        new(picture) { Size = picture.Size / TriUtilities.preferSize, Order = order };

    public Picture DrawByType(Triangle triangle) => DrawByGiven(triangle, triangle.colorType);

    public Picture DrawByGiven(Triangle triangle, int color) => (triangle.pointsDown ? downSprites : upSprites)[color];

    public Picture PointingUp(int color) => upSprites[color];

    public Picture DrawHover(Triangle triangle) => hoverSprites[triangle.pointsDown ? 1 : 0];

    public Picture DrawTips(Triangle triangle) => hintSprites[triangle.pointsDown ? 1 : 0];
}
