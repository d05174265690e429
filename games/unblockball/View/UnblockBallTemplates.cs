/*
 * Registers by name the actions that furnish the game's scene objects with pictures and
 * behaviours. Register goes through them once, using the Show helper to put a picture on an object
 * and Part to put one on a new child. Other classes make the objects by short name, such as
 * "Warning" or "Turn", and may then look up a behaviour added here.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>The game's objects, at their size on the small board.</summary>
internal static class UnblockBallTemplates
{
    private const int BallFrames = 6;

    public static void Register(Templates templates)
    {
        // Puts the common path before the name, so "Ball" is registered as
        // "Prefab/Game/UnblockBall/Ball". A renamed template must be renamed at its callers too,
        // as nothing checks the strings at compile time.
        void Add(string name, Action<SceneObject> furnish) => templates.Register($"Prefab/Game/UnblockBall/{name}", furnish);

        Add("EmptyCell", cell => cell.Add(
            new SpriteDrawer(new PlatePicture(Runtime.Current.Kit.Theme.Color("cell"), Radius: 40))
            {
                Size = new(2.2f),
                Order = DrawOrder.EmptyCell,
            }));
        Add("BlockEffect", effect => effect.Add(new BlockEffect(
            shadowImage: effect.Show("Shadow", DrawOrder.Decoration), borderImage: effect.Show("Border", DrawOrder.Decoration))));
        Add("Ball", ball =>
        {
            Picture[] frames = [.. Enumerable.Range(0, BallFrames).Select(i => ResourceHelper.GetSprite($"Ball{i.ToText()}"))];
            // Reads from the inside out: the drawer goes to the FrameAnimation, which goes to the
            // Ball.
            ball.Add(new Ball(ball.Add(new FrameAnimation(ball.Show("Ball0", DrawOrder.Ball), frames))));
        });
        Add("Shooter", shooter => shooter.Add(new Shooter(spring: shooter.Part("Spring", "Shooter", DrawOrder.Shooter))));
        Add("Star", star =>
        {
            var image = new SceneObject("Image", star);
            image.Add(new StarAnim(image.Add(new SpriteDrawer { Size = new(0.96f), Order = DrawOrder.Star })));
            star.Add(new Star(image.Add(new StarAnim2())));
        });
        Add("Sparkles", burst => burst.Add(new ParticleEmitter(CommonTemplates.Sparkles) { Order = DrawOrder.Effect }));
        Add("EndBlock", cover => cover.Add(new SpriteDrawer { Order = DrawOrder.Fitting }));
        Add("Conveyor", belt =>
        {
            belt.Show("Conveyor", DrawOrder.Belt);
            var shine = belt.Part("Shine", "ConveyorShine", DrawOrder.Belt);
            // Must be set before the first frame, when MaskAnimation takes this position as the
            // start of its run.
            shine.Position = new Vector2(-1.08f, 0);
            shine.Add(new MaskAnimation());
        });
        Add("Warning", warning => warning.Show("Warning", DrawOrder.Effect));
        // TurnHon is only the first picture: TUBlockImpact calls Show at once to match the board.
        Add("Turn", turn => turn.Add(new TurnClick(turn.Show("TurnHon", DrawOrder.Belt))));
        Add("Bell", bell =>
        {
            bell.Show("Bell", DrawOrder.Fitting);
            bell.Add(new BellAnimation());
        });
        Add("Solve", solve =>
        {
            solve.Part("Border", "HintBorder", DrawOrder.Decoration);
            solve.Part("Trrow", "HintArrow", DrawOrder.Hint);
            new SceneObject("Hand", solve).Add(new HandAnim(DrawOrder.Hint));
        });
    }

    private static SpriteDrawer Show(this SceneObject thing, string picture, int order) =>
        thing.Add(new SpriteDrawer(ResourceHelper.GetSprite(picture)) { Order = order });

    /// <summary>
    /// Returns the child and not its drawer, so that a caller can go on to place or furnish it, as
    /// with Shine.
    /// </summary>
    private static SceneObject Part(this SceneObject parent, string name, string picture, int order) =>
        new SceneObject(name, parent).Show(picture, order).Object;
}
