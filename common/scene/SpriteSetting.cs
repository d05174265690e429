/// <summary>Puts one sprite on its object and another on the object's first child.</summary>
public sealed class SpriteSetting(Picture backSprite, Picture mainSprite) : Behaviour
{
    protected override void OnFirstFrame()
    {
        Object.Get<SpriteDrawer>().Picture = backSprite;
        Object.Children[0].Get<SpriteDrawer>().Picture = mainSprite;
    }
}
