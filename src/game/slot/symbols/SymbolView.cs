/*
 * Builds the template from which SymbolPool copies the symbols of one object code. The still
 * picture and a hidden "Win" group lie on top of each other, and Symbol.PlayEffect swaps them
 * through the configuration added here. Stages with animated symbols use frame animations for the
 * wild and scatter inside the win group only.
 */
namespace orvane;

/// <summary>The template of a symbol: its still picture, and the lit, beating one that takes its place in a win.</summary>
internal static class SymbolView
{
    private const float BeatSeconds = 0.9f;
    private const int AnimationFps = 12;
    private const float TitleY = -44;

    public static Symbol Template(SlotStage stage, string objectCode) => SceneObject.Template(() => Build(stage, objectCode)).Get<Symbol>();

    private static SceneObject Build(SlotStage stage, string objectCode)
    {
        // For "w.3" this is 3, which puts the pictures at 2 × 144 / 2 = 144, the middle cell; a
        // one-cell symbol keeps them at 0.
        var cells = SymbolCodes.CellsOf(objectCode);
        var symbol = new Symbol(objectCode, SymbolCodes.SymbolOf(objectCode), SymbolCodes.TypeOf(objectCode), cells);

        // A symbol's origin is its lowest cell.
        var middle = (cells - 1) * StageLayout.CellHeight / 2;
        // Animated gives null for codes other than the plain wild and scatter, and those fall back
        // to the still sprite.
        var picture = (stage.HasAnimatedSymbols ? Animated(stage, objectCode) : null) ?? Ui.Sprite(stage.SpriteOf(objectCode));
        var glow = Kit.Glow(StageLayout.CellWidth * 1.5f, Color.Hex(stage.Light)).Scaled(1, cells).AtDepth(-1);
        var animator = new Animator(new AnimatorState(Symbol.WinEffect, BeatSeconds, t =>
        {
            // The beat climbs to 1 at 0.3 of the loop, or 0.27 s, and is back at 0 by the end, so
            // the loop joins without a jump.
            var beat = Curve.At(t, (0, 0), (0.3f, 1), (1, 0));
            // Dividing by the height keeps tall symbols from swelling too far: one cell peaks at
            // 1.10, three cells at 1.02.
            picture.Scaled(0.98f + beat * 0.12f / cells);
            glow.Opacity = 0.5f + beat / 2;
        })
        { Loops = true });
        // Hiding the still picture keeps it from showing behind the beating one.
        symbol._animatorConfigs.Add(new Symbol.AnimatorConfig { triggerName = Symbol.WinEffect, animator = animator, isHideSprite = true });

        // The hold plate exists only for codes that can be held; for others _holdPlate stays null.
        // At depth -2 it lies behind the glow at -1.
        return Ui.Group(objectCode).Having(symbol).With(
            HoldingSymbolSelector.Choices.Contains(symbol.SymbolCode)
                ? Ui.Sprite("slots/held").AtDepth(-2).Hidden().Out(out symbol._holdPlate)
                : null,
            Ui.Sprite(stage.SpriteOf(objectCode)).At(0, middle).Out(out symbol._sprite),
            Ui.Group("Win").At(0, middle).Hidden().Having(animator).With(glow, picture));
    }

    private static SceneObject? Animated(SlotStage stage, string objectCode) => objectCode switch
    {
        SymbolCodes.WildObject => Animated(stage, "wild", new Stage005WildAnimation()),
        SymbolCodes.ScatterObject => Animated(stage, "scatter", new Stage005ScatterAnimation()),
        _ => null,
    };

    private static SceneObject Animated(SlotStage stage, string name, Stage005TitledAnimation animation)
    {
        (animation.namePrefix, animation.framesPerSecond) = ($"{name}_0", AnimationFps);
        return Ui.Sprite(stage.Sprite($"{name}_00")).Having(animation)
            .With(Ui.Sprite(stage.Sprite($"{name}_title")).At(0, TitleY).Out(out animation._title));
    }
}
