namespace orvane.server;

/// <summary>The letter that waits for every new player.</summary>
public sealed record MailRules(long WelcomeCoins);
