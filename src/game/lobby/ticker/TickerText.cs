/*
 * Picks a sentence or template by event code and fills it from the message's numbered parameters,
 * whose meaning depends on that code. Each parameter goes through Markup.Escape before it meets a
 * template or tag, unless it parsed as a number.
 */
namespace orvane;

/// <summary>Words a ticker message. Whatever came from the server is shown as text, never read as markup.</summary>
public static class TickerText
{
    /// <summary>None for an unknown event code.</summary>
    public static string? Of(ProtocolDisplayBoardVO message, string country) => message.eventCode switch
    {
        TickerEvent.BigWin => Win(Text.TickerBigWin, message, country),
        TickerEvent.MegaWin => Win(Text.TickerMegaWin, message, country),
        TickerEvent.EpicWin => Win(Text.TickerEpicWin, message, country),
        TickerEvent.Jackpot => Win(Text.TickerJackpot, message, country),
        TickerEvent.Fishing => Lang.Format(Text.TickerFishing, Markup.Escape(message.param00), Amount(message)),
        TickerEvent.Tournament => Lang.Get(Text.TickerTournament),
        TickerEvent.Normal => $"[b]{Notice(message, country)}[/b]",
        TickerEvent.Warning => $"[b][ffff00]{Notice(message, country)}[-][/b]",
        TickerEvent.Critical => $"[b][ff0000]{Notice(message, country)}[-][/b]",
        _ => null,
    };

    public static bool IsNotice(ProtocolDisplayBoardVO message) =>
        message.eventCode is TickerEvent.Normal or TickerEvent.Warning or TickerEvent.Critical or TickerEvent.Notice;

    /// <summary>
    /// The country's text fixes the argument order: Korean takes the game before the amount, the
    /// rest the amount first.
    /// </summary>
    private static string Win(int textId, ProtocolDisplayBoardVO message, string country)
    {
        var player = Markup.Escape(message.param00);
        var game = Markup.Escape(message.param01);
        return country == "KR" ? Lang.Format(textId, player, game, Amount(message)) : Lang.Format(textId, player, Amount(message), game);
    }

    /// <summary>
    /// An amount of "1234567" gets separators; one that is no whole number is shown as it came,
    /// escaped.
    /// </summary>
    private static string Amount(ProtocolDisplayBoardVO message) =>
        long.TryParse(message.param02, out var amount) ? Numbers.Comma(amount) : Markup.Escape(message.param02);

    /// <summary>
    /// The message carries its translations side by side: VN reads param02, KR param01, any other
    /// country param00.
    /// </summary>
    private static string Notice(ProtocolDisplayBoardVO message, string country) =>
        Markup.Escape(country switch { "VN" => message.param02, "KR" => message.param01, _ => message.param00 });
}
