/*
 * Wires the competitions together at start-up: it loads the rules, publishes ticket prices and
 * round prizes, and maps both sets of paths. One referee and one matchmaker serve both dialects.
 */
namespace orvane.server;

/// <summary>Duels and knockout tournaments, from the price lists to the prizes.</summary>
public sealed class MatchFeature : IFeature
{
    public MatchFeature(ServerCore server)
    {
        Rules = server.Rules.Load<MatchRules>("competition/matches.json");
        var referee = new Referee(server, Rules);
        var matchmaker = new Matchmaker(server, referee);
        server.Properties.Add(CompetitionTerms.DuelPrices, Rules.DuelTickets);
        server.Properties.Add(CompetitionTerms.KnockoutPrices, Rules.KnockoutTickets);
        server.Routes.Map("/tmRewardPools", _ => new { prizePools = Rules.RoundPrizes });
        // Lets a profile request for a computer's uuid, which no account has, find an answer.
        server.Feature<ProfileFeature>().OtherProfiles.Add(referee.Computers.Profile);
        foreach (var dialect in MatchDialect.All)
        {
            new SearchRoutes(server, matchmaker, dialect).Map();
            new MatchRoutes(server, referee, dialect).Map();
        }
    }

    public MatchRules Rules { get; }
}
