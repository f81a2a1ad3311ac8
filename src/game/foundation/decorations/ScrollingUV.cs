/// <summary>Scrolls the picture of its object by its whole width every twenty seconds, at speed 1.</summary>
public class ScrollingUV(float speed = 1) : Component
{
    private const float SecondsPerPass = 20;

    protected override void OnUpdate()
    {
        if (Object.TryGet<Sprite>() is { } picture)
        {
            picture.UvOffset = picture.UvOffset with { X = Geometry.Repeat(Time.SinceSceneLoad * speed / SecondsPerPass, 1) };
        }
    }
}
