namespace orvane;

/// <summary>What both dice tables lay out around their areas: the history board on the left and the chips on the right.</summary>
public static class DiceTableView
{
    private const float SideX = 562;
    private const float RackY = 4;
    private const float HistoryY = 60;
    private const float TableChipSize = 42;
    private const float DropHeight = 70;

    /// <summary>The chips' values until the server names its own.</summary>
    private static readonly int[] UsualChips = [100_000, 500_000, 1_000_000, 5_000_000, 10_000_000];

    /// <summary>Completes a scene whose own pieces are in <paramref name="table"/>.</summary>
    /// <param name="game">The game's name, which is also that of its atlas.</param>
    public static SceneObject Build(string game, ABSTableGameModule module, SceneObject table, Tutorial tutorial)
    {
        var areas = module._buttonController;
        areas._coinEffect = SceneObject.Template(() => RewardFlight.Coins(out _));
        var scene = Ui.Group(game).With(
            SceneFrame.Build(),
            SharedPieces.Build(new SharedOptions { GlobalCode = "TABLE", GameCode = game, Tutorial = tutorial }, out var shared),
            Ui.Panel("Backdrop", PanelDepth.Backdrop).With(Ui.Sprite($"{game}/backdrop"), Kit.Sparkles(1240, 680, 5)),
            History(game, out module._gameHistoryController).At(-SideX, HistoryY),
            Ui.Sprite($"{game}/emblem").At(-SideX, -246).Floating(0, 6),
            Rack(module).At(SideX, RackY),
            Kit.Button(Text.ClearBets, module.OnClickBetClear, Tone.Red, 136, 58).Named("ClearBets").At(SideX, -308)
                .Out(out module._tableGameBettingController._buttonClear),
            table.Having(areas));
        module._levelUpController = shared.LevelUp;
        return scene.Having(module);
    }

    /// <summary>The two tutorial pages that both tables share, around a table's own.</summary>
    public static Tutorial Tutorial(string code, params TutorialPage[] own) => new(
        code,
        [
            new TutorialPage(Text.TutorialChips, (SideX, RackY, ChipRackView.Width, ChipRackView.Height)),
            .. own,
            new TutorialPage(Text.TutorialHistory, (-SideX, HistoryY, 148, 400)),
        ]);

    /// <summary>Makes an area of a printed face. Chips and the stake lie beside the face, so they stay bright when it is disabled.</summary>
    public static SceneObject Area(ABSTableGameModule module, ABSTableBetButton area, SceneObject face, Vector2 stakeAt)
    {
        module._buttonController._betButtonList.Add(area);
        return Ui.Group("Area").Having(area).With(
            face.Pressable(() => module._tableGameBettingController.OnClickBet(area), silent: true)
                .Out(out area._button).Set<Button>(button => button.HoverScale = 1.025f),
            Kit.Label("", 22, Styles.Gold, 108).Named("Stake").At(stakeAt).AtDepth(2)
                .Having(area._totalBetAmountLabel = new UINumberLabel { _hideZero = true }));
    }

    /// <summary>A shining border for an area of that size.</summary>
    public static SceneObject Rim(Vector2 size, Color color) => Ui.Sprite("dice/outline", size.X + 20, size.Y + 20).Colored(color).Additive();

    /// <summary>Makes a printed face light up when a throw hits it, and gives the border that goes with it.</summary>
    public static SceneObject WinRim(ABSTableGameModule module, SceneObject face, Func<List<int>, bool> isHitBy)
    {
        var size = face.Get<Sprite>().Size;
        var rim = Ui.Group("Won").Hidden().With(Rim(size, Color.White).Glimmering(0.45f, 0.3f), Kit.Glints(size.X, size.Y, 6));
        face.Having(new WinLight(module, isHitBy, rim));
        return rim;
    }

    public static SceneObject SmallDie(string atlas, float size, out HistoryDice die)
    {
        die = new HistoryDice { _namePrefix = "small_" };
        return Ui.Sprite($"{atlas}/small_1", size, size).Out(out die._sprite).Having(die);
    }

    private static SceneObject Rack(ABSTableGameModule module)
    {
        var selector = module._tableGameBettingController;
        var rack = ChipRackView.Build("dice", selector, selector.IncreaseBetting, selector.DecreaseBetting, out var chips);
        selector._areas = module._buttonController;
        foreach (var (number, chip) in chips.Index())
        {
            chip.AmountLabel.Amount = UsualChips[number];
            selector._chips.Add(new(chip.Picture, chip.AmountLabel, SceneObject.Template(() => TableChip(number)), chip.PositionY));
        }

        return rack;
    }

    private static SceneObject TableChip(int number)
    {
        var chip = Ui.Sprite($"dice/table_chip_{number}", TableChipSize, TableChipSize);
        return Ui.Group("TableChip").With(chip).Having(new Animator(new AnimatorState("rest"), new AnimatorState("play", 0.35f, Land)));

        void Land(float t)
        {
            var height = 1 - Ease.OutBounce.At(t);
            chip.At(0, height * DropHeight).Scaled(1 + height * 0.7f).Faded(Curve.Between(t, 0, 0.15f));
        }
    }

    private static SceneObject History(string game, out GameHistoryController board)
    {
        board = new GameHistoryController { _gameName = game, _resultDices = SceneObject.Template(() => HistoryLine(game)) };
        return Ui.Sprite("dice/board").Named("History").With(
            Kit.Label(Text.DiceHistory, 24, Styles.Gold, 116).At(0, 162),
            Ui.Group("Window").At(0, -26).Clipped(140, 304).With(Ui.Group("Lines").At(0, 120).Having(board)));
    }

    private static SceneObject HistoryLine(string game)
    {
        var line = new ResultDicesLine { _dices = new HistoryDice[Dice.PerThrow] };
        return Ui.Row(41, [.. line._dices.Select((_, i) => SmallDie(game, 40, out line._dices[i]))]).Named("Line").Having(line);
    }
}
