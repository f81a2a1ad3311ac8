using orvane.server;

namespace orvane.tests.driver;

/// <summary>The machines' real rules, and boards written out by hand.</summary>
public static class Stages
{
    public static SlotRules Rules { get; } = new(new RuleBook(new ServerOptions().RulesFolder));

    public static StageRules Get(int number) => Rules.Stages[number - 1];

    /// <summary>Reels are parted by "|" and read top first; ".1" and the two cells below the window may be left out.</summary>
    public static Board Board(string reels) => new(reels.Split('|').Select(reel =>
    {
        List<ReelObject> stack = [.. reel.Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse().Select(Parse)];
        return stack.Sum(item => item.Cells) > orvane.server.Board.RowCount ? stack : [Parse("l5"), Parse("l5"), .. stack];
    }));

    public static string Show(Window window) => string.Join(
        " | ", Window.Cells.GroupBy(cell => cell.Col, cell => window[cell].Code.Replace(".1", "")).Select(reel => string.Join(' ', reel)));

    private static ReelObject Parse(string code) => ReelObject.Parse(code.Contains('.') ? code : $"{code}.1");
}
