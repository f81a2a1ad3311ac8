namespace orvane.server;

/// <summary>When a computer opponent steps in and how fast it plays, all in seconds.</summary>
public sealed record ComputerRules(double JoinsAfter, double FirstSpinAfter, double FastestSpin, double SlowestSpin, string[] Names);
