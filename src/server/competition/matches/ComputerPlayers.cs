/*
 * Invents an opponent by dealing its whole match in advance. NewSeat turns the dealt spins into a
 * timed script of running totals, kept as JSON on the seat, and Advance later copies onto the seat
 * the last step whose time has come. A computer is known by its index alone, from which its uuid,
 * name and picture are worked out.
 */
using System.Text.Json;

namespace orvane.server;

/// <summary>Opponents for players who find nobody else. They are dealt real spins, which then come to light at a human pace.</summary>
public sealed class ComputerPlayers(ServerCore server, MatchRules rules, SlotFeature slots)
{
    private const string UuidPrefix = "computer-";
    private const int PictureCount = 6;

    private readonly Random _chance = server.Chance("computers");

    public static string UuidOf(int computer) => UuidPrefix + computer;

    /// <summary>
    /// The remainder reuses pictures when there are more computers than images: with six pictures,
    /// computer 7 gets robot_1.
    /// </summary>
    public static string PictureOf(int computer) => $"Computers/robot_{computer % PictureCount}.png";

    /// <summary>Brings a computer's seat up to a moment of its match.</summary>
    public static void Advance(MatchSeat seat, double seconds)
    {
        // A seat without a script is left as it is, and so is one whose first step is still ahead.
        // Each step holds totals, not increments, so skipping several or repeating a call does no
        // harm. With steps at 7.0 and 11.5, a call at 9 seconds applies the first.
        if (seat.Script is { } script
            && JsonSerializer.Deserialize<List<Step>>(script)!.FindLast(step => step.At <= seconds) is { } reached)
        {
            (seat.SpinsUsed, seat.Score, seat.InFreeSpins) = (reached.SpinsUsed, reached.Score, reached.InFreeSpins);
        }
    }

    public string NameOf(int computer) => rules.Computer.Names[computer % rules.Computer.Names.Length];

    public MatchSeat NewSeat(StageRules stage, int betPerLine)
    {
        var pace = rules.Computer;
        var steps = new List<Step>();
        var (at, score) = (pace.FirstSpinAfter, 0L);
        for (var spinsUsed = 1; spinsUsed <= rules.Spins; spinsUsed++)
        {
            // One play can yield several spins. Each gets its own step and time, but they share
            // one spinsUsed, so extra spins do not use up the allowance.
            foreach (var spin in slots.Dealer.DealPlay(stage))
            {
                // The gap is added before the first spin too: with FirstSpinAfter 3, gaps from 2
                // to 6 and a draw of 0.5, that spin lands at 7 seconds. Only the stored time is
                // rounded, so rounding errors do not add up.
                at += double.Lerp(pace.FastestSpin, pace.SlowestSpin, _chance.NextDouble());
                score += spin.Pay * betPerLine;
                steps.Add(new Step(Math.Round(at, 1), spinsUsed, score, spin.Run is not null));
            }
        }

        return new MatchSeat { Computer = _chance.Next(pace.Names.Length), Script = JsonSerializer.Serialize(steps) };
    }

    /// <summary>The profile behind a computer's picture; null for anybody else's uuid.</summary>
    public ProtocolProfileDetailVO? Profile(ApiRequest request, string uuid)
    {
        // The default is -1 because index 0 is a real computer.
        var computer = Enumerable.Range(0, rules.Computer.Names.Length).FirstOrDefault(each => UuidOf(each) == uuid, -1);
        return computer < 0 ? null : new ProtocolProfileDetailVO
        {
            name = NameOf(computer),
            uimage = request.ContentUrl(PictureOf(computer)),
            grade = server.Levels.GradeOf(1),
            level = 1,
        };
    }

    /// <summary>
    /// These property names are the keys of the JSON script, so after a rename Advance could not
    /// read scripts written before it.
    /// </summary>
    private sealed record Step(double At, int SpinsUsed, long Score, bool InFreeSpins);
}
