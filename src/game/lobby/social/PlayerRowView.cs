namespace orvane;

/// <summary>The parts that the rows of the gift and mail lists have in common.</summary>
public static class PlayerRowView
{
    public const float Width = ShopPopupView.ContentWidth - 44;
    public const float Pitch = 92;
    public const float Left = -Width / 2;
    public const float NameX = Left + 104;
    public const float ButtonX = Width / 2 - 104;

    /// <summary>A row's background; its touch area's height is the list's pitch.</summary>
    public static SceneObject Row(PlayerRow row, string name, string sprite = "gift_history_contentsbox_a") =>
        Ui.Sprite($"social/{sprite}", Width, Pitch - 4).Named(name).Touchable(Width, Pitch).Having(row);

    public static SceneObject Portrait(PlayerRow row) => Ui.Group("Portrait").At(Left + 52, 2).With(
        Placeholder().Out(out row._noPictrueObj),
        Ui.Picture(64, 64).Hidden().Having(new PictureStandIn(shown: row._noPictrueObj)).Out(out row._pictureTexture),
        Ui.Sprite("social/ring"),
        Ui.Sprite(GradeBadge.Sprite(null)).Named("Grade").Scaled(0.8f).At(26, -22).Out(out row._gradeSprite));

    public static SceneObject Name(PlayerRow row, float width = 330) =>
        Kit.Label("", 28, width: width).Verbatim().Left().Out(out row._nameLabel);

    /// <summary>A list of rows copied from the templates.</summary>
    public static SceneObject List(float height, params SceneObject[] templates) =>
        Kit.List(ShopPopupView.ContentWidth, height, Ui.Group("Rows").At(-4, 0).With(templates.Select(template => template.Hidden())));

    /// <summary>What stands in an empty list.</summary>
    public static SceneObject Nothing(string picture, int textId) => Ui.Group("Nothing").With(
        Ui.Sprite(picture).At(0, 34).Floating(0, 8),
        Kit.Label(textId, 28, Styles.Muted, 860).At(0, -116));

    private static SceneObject Placeholder()
    {
        var monogram = new Monogram();
        return Ui.Sprite("social/monogram").Having(monogram).With(Kit.Label("", 32, width: 44).Verbatim().Out(out monogram.Initial));
    }
}
