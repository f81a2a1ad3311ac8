/// <summary>Keeps the sprite on its object as large as the screen.</summary>
public sealed class SpriteBGSize : Component
{
    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate() => Object.Get<Sprite>().Size = Geometry.Screen;
}
