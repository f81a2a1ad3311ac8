/// <summary>Scrolls the picture of its object by its whole width every twenty seconds.</summary>
public sealed class ScrollingUV : Component
{
    private const float SecondsPerPass = 20;

    protected override void OnUpdate()
    {
        if (Object.TryGet<Sprite>() is { } picture)
        {
            picture.UvOffset = picture.UvOffset with { X = Time.SinceSceneLoad / SecondsPerPass % 1 };
        }
    }
}
