/// <summary>Scrolls a row of screen-wide tiles to the left for ever, moving each that has left the view to the row's end.</summary>
public sealed class BackGround(params SceneObject[] sprites) : Component
{
    private const float viewWidth = 2 * Camera.OrthographicSize;

    /// <summary>In world units a second.</summary>
    public float speed;

    /// <summary>The leftmost and the rightmost tile.</summary>
    public int startIndex;
    public int endIndex = sprites.Length - 1;

    protected override void OnUpdate()
    {
        Object.Position -= new Vector2(speed * Time.Delta, 0);
        if (sprites[startIndex].Position.X < -2 * viewWidth)
        {
            sprites[startIndex].LocalPosition = sprites[endIndex].LocalPosition + new Vector2(Geometry.ScreenWidth, 0);
            endIndex = startIndex;
            startIndex = (startIndex + 1) % sprites.Length;
        }
    }
}
