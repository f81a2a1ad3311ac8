namespace orvane.server;

/// <summary>A password for one device, and the hash that is stored in its place.</summary>
public sealed record IssuedPassword(string Password, string Hash);
