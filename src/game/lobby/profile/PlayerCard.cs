namespace orvane;

/// <summary>The pieces that show a player.</summary>
public static class PlayerCard
{
    private const float PictureShare = 0.88f;
    private const float BadgeShare = 0.5f;

    /// <summary>A round picture in a gold ring; a silhouette until the picture is there, or when there is none.</summary>
    public static SceneObject Avatar(float size, out Picture picture, out Sprite badge) => Ui.Group("Avatar").With(
        Ui.Sprite("hud/avatar_back", size, size),
        Ui.Picture(size * PictureShare, size * PictureShare).Hidden().Having(new PictureStandIn()).Out(out picture),
        Ui.Sprite("hud/avatar_ring", size, size),
        Ui.Sprite(GradeBadge.Sprite(null), size * BadgeShare, size * BadgeShare).Named("Grade").At(size * 0.36f, size * -0.3f).Hidden()
            .Out(out badge));

    public static SceneObject Avatar(float size, out Picture picture) => Avatar(size, out picture, out _);

    public static SceneObject AvatarOf(PlayerFace face, float size) => Avatar(size, out face._pictureTexture);
}
