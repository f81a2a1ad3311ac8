using System.Security.Cryptography;
using System.Text;

namespace orvane;

/// <summary>The identity that the sign-in stand-ins make of a typed name: the same name is the same person, on any machine.</summary>
internal sealed record NamedIdentity(string Name)
{
    private const int IdLength = 24;

    public string Id => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name.ToUpperInvariant())))[..IdLength];
}
