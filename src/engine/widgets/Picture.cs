namespace orvane.engine;

/// <summary>A sprite that shows a whole texture, such as a downloaded one.</summary>
public sealed class Picture : Sprite
{
    public Texture? Texture
    {
        get => Frame?.Texture;
        set => Frame = value == null ? null : new SpriteFrame(null, "", value, new Box(Vector2.Zero, value.Size), value.Size, null);
    }
}
