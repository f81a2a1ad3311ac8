/*
 * Locks a password in one vault and opens it in another on the same folder, so the key must
 * outlive the first vault.
 */
namespace orvane.tests.game;

public sealed class PasswordVaultTests
{
    [Fact]
    public void APasswordOpensOnlyWithItsProfilesKeyAndAPlainOneReadsAsItStands()
    {
        using var profile = new TempFolder();
        var locked = PasswordVault.Open(profile.Path).Lock("secret");
        var reopened = PasswordVault.Open(profile.Path);

        // Text that was never locked comes back unchanged; a locked one cut short gives an empty
        // string.
        Assert.Equal(("secret", "plain", ""), (reopened.Unlock(locked), reopened.Unlock("plain"), reopened.Unlock(locked[..11])));
        Assert.Equal("", PasswordVault.Open(null).Unlock(locked));
    }
}
