namespace orvane;

/// <summary>A player's round picture with the grade badge on its corner.</summary>
public sealed class PlayerAvatar : Component
{
    public Picture Picture = null!;
    public Sprite Badge = null!;

    /// <summary>Without a grade the badge is left off.</summary>
    public void Show(string? pictureUrl, string? grade = null)
    {
        WebTextureCache.Instance.SetTexture(Picture, pictureUrl ?? "", false);
        Badge.Object.SetActive(grade != null);
        Badge.Show(GradeBadge.Sprite(grade));
    }
}
